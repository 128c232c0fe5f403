using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Spins a decoration about its own z axis.</summary>
public class PowerUp_Brumwick : Behaviour
{
    public float rotationSpeed = 99f;
    public bool reverse;

    protected override void Update()
    {
        float turn = rotationSpeed * Time.DeltaTime * (reverse ? -1f : 1f);
        Transform.Rotate(new Vector3(0, 0, turn));
    }
}
