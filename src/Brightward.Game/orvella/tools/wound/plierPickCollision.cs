/*
 * Hands the shrapnel to an empty plier and brings in the steel holder. Setting
 * plierDrag.hasCollided stops the plier taking another piece and lets plierCollision accept it.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The steel shrapnel in the patient: the plier takes it, and the steel holder comes in.</summary>
public class plierPickCollision : Behaviour
{
    public SceneObject pilerDragObj;
    public SceneObject steelHolder;
    public SceneObject steelShrapnelHint;
    public Vector3 collisionPosition;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("plier") || plierDrag.hasCollided) return;
        StepTool.Sound?.playToolCollisionSound();
        HintPointers.Finish(steelShrapnelHint);
        StepTool.Trigger(Object, false);
        plierDrag.hasCollided = true;
        Transform.SetParent(pilerDragObj.Transform);
        // Second place among the children, so it is drawn over the first and under those after it.
        Transform.SetSiblingIndex(1);
        Transform.LocalPosition = collisionPosition;
        Slides.Play(steelHolder, true);
    }
}
