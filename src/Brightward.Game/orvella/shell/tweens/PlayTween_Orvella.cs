/*
 * Runs one configured tween on the component's own object. Awake records the local and world
 * transform, which serve as the state restored on enable and as the goal values of
 * PlayTweenReverse. Created and Enabled starts go through Invoke with the call delay, while Manual
 * waits for someone to call PlayTween. PlayTween packs the fields into an argument table and hands
 * it to Launch, which picks the operation by tweenType; the tween reports back by calling
 * InvokeEventCallback by name.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Plays one tween on its own object, described by values set in the scene; can play it back to where the object began.</summary>
public partial class PlayTween_Orvella : Behaviour
{
    public CallType callType;
    public bool useCallDelay;
    /// <summary>
    /// Counts only when useCallDelay is set, and comes before the tween's own delay: 0.5 here with
    /// a delay of 0.2 starts the motion about 0.7 seconds after the trigger.
    /// </summary>
    public float callDelayTime;
    public bool playFromInitialValues;
    public TweenType tweenType;
    public Vector3 tweenValue;
    public DurationType durationType;
    /// <summary>
    /// Move, rotate and scale tweens read this as seconds or as a speed, depending on durationType;
    /// shakes, punches and the rotate-add take it as a time whatever durationType says.
    /// </summary>
    public float duration;
    public float delay;
    public EaseType easeType;
    public LoopType loopType;
    public bool isLocal = true;
    public bool ignoreTimeScale;
    public CallbackTrigger callbackTrigger;
    public EventList eventCallbacks = new();
    public Vector3 initialPositionLocal, initialRotationLocal, initialScaleLocal;
    public Vector3 initialPositionWorld, initialRotationWorld, initialScaleWorld;
    /// <summary>
    /// Overwritten by each reverse of a move, rotate or scale, so a value set beforehand has no
    /// effect.
    /// </summary>
    public Vector3 reverseTweenValue;

    protected override void Awake()
    {
        var t = Transform;
        initialPositionLocal = t.LocalPosition;
        initialRotationLocal = t.LocalEulerAngles;
        initialScaleLocal = t.LocalScale;
        initialPositionWorld = t.Position;
        initialRotationWorld = t.EulerAngles;
        // The world set also keeps the local scale, because OnEnable writes it back through
        // LocalScale; isLocal therefore makes no difference to scaling.
        initialScaleWorld = t.LocalScale;
        // Invoke finds the method by its name, so renaming PlayTween means changing this string
        // and the one in OnEnable.
        if (callType == CallType.Created) Invoke("PlayTween", CallDelay);
    }

    protected override void OnEnable()
    {
        if (callType != CallType.Enabled) return;
        // Without this reset a MoveTo that has already run would start its next enable at the
        // target and show no movement.
        if (playFromInitialValues)
        {
            var t = Transform;
            if (isLocal)
            {
                t.LocalPosition = initialPositionLocal;
                t.LocalEulerAngles = initialRotationLocal;
                t.LocalScale = initialScaleLocal;
            }
            else
            {
                t.Position = initialPositionWorld;
                t.EulerAngles = initialRotationWorld;
                t.LocalScale = initialScaleWorld;
            }
        }
        Invoke("PlayTween", CallDelay);
    }

    private float CallDelay => useCallDelay ? callDelayTime : 0f;

    /// <summary>Starts the configured tween on this object.</summary>
    public void PlayTween()
    {
        string callback = eventCallbacks.Count > 0 ? "InvokeEventCallback" : "";
        // Shakes leave out easing, looping, space and time-scale settings, so those fields do
        // nothing for them. The last arm serves the punches and RotateAdd, which take a "space"
        // entry where the other tables use "islocal".
        var args = tweenType switch
        {
            TweenType.MoveTo or TweenType.MoveFrom => Table("position", tweenValue, callback),
            TweenType.RotateTo or TweenType.RotateFrom => Table("rotation", tweenValue, callback),
            TweenType.ScaleTo or TweenType.ScaleFrom => Table("scale", tweenValue, callback),
            TweenType.ShakePosition or TweenType.ShakeRotation or TweenType.ShakeScale => Tween.Hash(
                "amount", tweenValue, "time", duration, "delay", delay, callbackTrigger.ToString(), "InvokeEventCallback"),
            _ => Tween.Hash("amount", tweenValue, "time", duration, "delay", delay, "easetype", easeType, "looptype", loopType,
                "space", isLocal ? Space.Self : Space.World, "ignoretimescale", ignoreTimeScale, callbackTrigger.ToString(), callback),
        };
        Launch(args);
    }

    /// <summary>Plays the tween back to the values recorded at creation (punches replay as they are; a rotate-add does nothing).</summary>
    public void PlayTweenReverse()
    {
        switch (tweenType)
        {
            case TweenType.MoveTo or TweenType.MoveFrom:
                // With a MoveTo that began at (0, 0, 0) and went to (0, 50, 0), this hands (0, 0,
                // 0) to the same operation, so the object travels back.
                reverseTweenValue = isLocal ? initialPositionLocal : initialPositionWorld;
                Launch(Table("position", reverseTweenValue, null));
                break;
            case TweenType.RotateTo or TweenType.RotateFrom:
                reverseTweenValue = isLocal ? initialRotationLocal : initialRotationWorld;
                Launch(Table("rotation", reverseTweenValue, null));
                break;
            case TweenType.ScaleTo or TweenType.ScaleFrom:
                reverseTweenValue = isLocal ? initialScaleLocal : initialScaleWorld;
                Launch(Table("scale", reverseTweenValue, null));
                break;
            // A reversed shake bypasses Launch and passes just the amount and duration, so delay
            // and listeners play no part in it.
            case TweenType.ShakePosition: Tween.ShakePosition(Object, tweenValue, duration); break;
            case TweenType.ShakeRotation: Tween.ShakeRotation(Object, tweenValue, duration); break;
            case TweenType.ShakeScale: Tween.ShakeScale(Object, tweenValue, duration); break;
            case TweenType.RotateAdd: break;
            // Only the punches get here; they go through the full forward path, listeners
            // included.
            default: PlayTween(); break;
        }
    }

    /// <summary>Calls every listener; the tween calls this by name.</summary>
    public void InvokeEventCallback() => eventCallbacks.Invoke();

    // Move, rotate and scale tables; the reverse passes no callback key.
    private Dictionary<string, object?> Table(string key, Vector3 value, string? callback)
    {
        // The enum member's name becomes the key, so a duration of 2 is stored under "time" or
        // "speed"; renaming a member would change the key the tween receives.
        var args = Tween.Hash(key, value, durationType.ToString(), duration, "delay", delay, "easetype", easeType,
            "looptype", loopType, "islocal", isLocal, "ignoretimescale", ignoreTimeScale);
        if (callback != null) args[callbackTrigger.ToString()] = callback;
        return args;
    }

    private void Launch(Dictionary<string, object?> args)
    {
        var o = Object;
        // The operation is chosen from tweenType again, so the table passed in must have been
        // built for that same type.
        switch (tweenType)
        {
            case TweenType.MoveTo: Tween.MoveTo(o, args); break;
            case TweenType.MoveFrom: Tween.MoveFrom(o, args); break;
            case TweenType.RotateTo: Tween.RotateTo(o, args); break;
            case TweenType.RotateFrom: Tween.RotateFrom(o, args); break;
            case TweenType.ScaleTo: Tween.ScaleTo(o, args); break;
            case TweenType.ScaleFrom: Tween.ScaleFrom(o, args); break;
            case TweenType.ShakePosition: Tween.ShakePosition(o, args); break;
            case TweenType.ShakeRotation: Tween.ShakeRotation(o, args); break;
            case TweenType.ShakeScale: Tween.ShakeScale(o, args); break;
            case TweenType.PunchPosition: Tween.PunchPosition(o, args); break;
            case TweenType.PunchRotation: Tween.PunchRotation(o, args); break;
            case TweenType.PunchScale: Tween.PunchScale(o, args); break;
            case TweenType.RotateAdd: Tween.RotateAdd(o, args); break;
        }
    }
}
