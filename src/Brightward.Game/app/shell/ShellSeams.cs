namespace Brightward.Game;

/// <summary>The patient's face service of a surgery scene, for the shared patient looks.</summary>
public interface IPatientFace
{
    void PainFace();
}

/// <summary>Marks the start-up splash: services that must not cover it wait while one is in the scene.</summary>
public interface IStartupSplash
{
}
