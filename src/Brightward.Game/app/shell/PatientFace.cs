namespace Brightward.Game;

/// <summary>The patient's face service of a surgery scene, for the shared patient looks.</summary>
public interface IPatientFace
{
    void PainFace();
}
