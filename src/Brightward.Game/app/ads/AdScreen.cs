using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Ads drawn by the game itself: banner strips and full-window cards on a canvas above every scene.</summary>
public sealed class AdScreen : Behaviour
{
    /// <summary>Sorting order of the ad canvas: above every scene canvas.</summary>
    public const int Order = 900;

    private static readonly Color Ink = Color.Hex("#5a3b2e");
    private static readonly string[] Pitches =
    {
        "Little patients love a gentle doctor!",
        "Collect a shiny sticker for every brave patient!",
        "Brush twice a day for a sparkly smile!",
    };

    private SceneObject? card;
    private Action? cardClosed;
    private int pitch;

    /// <summary>The ad canvas of the run, made (and kept across scenes) on first use.</summary>
    public static AdScreen Get()
    {
        var found = FindObjectOfType<AdScreen>();
        if (found != null) return found;
        var canvas = Canvas.Make("AdCanvas", CanvasMode.Overlay, Order);
        canvas.BlocksWorldPointer = true;
        DontDestroyOnLoad(canvas.Object);
        return canvas.Object.AddComponent<AdScreen>();
    }

    /// <summary>True while a full-window card is up.</summary>
    public bool CardOpen => card != null;

    /// <summary>A hidden banner strip of a size at the top or bottom, clearly marked as an ad.</summary>
    public SceneObject MakeBanner(AdSize size, AdPosition position)
    {
        var o = SceneObject.Ui("AdBanner", Transform);
        var r = o.Rect!;
        float y = position == AdPosition.Top ? 1f : 0f;
        if (size.FullWidth)
        {
            r.AnchorMin = new Vector2(0, y);
            r.AnchorMax = new Vector2(1, y);
            r.SizeDelta = new Vector2(0, size.Height);
        }
        else r.Place(new Vector2(0.5f, y), Vector2.Zero, new Vector2(size.Width, size.Height));
        r.Pivot = new Vector2(0.5f, y);
        o.AddComponent<Image>().Show("App/Ads/banner_bg");
        float h = size.Height;
        var badge = SceneObject.Ui("AdBadge", o.Transform);
        float bh = Math.Min(40f, h * 0.6f), bw = bh * 96f / 52f;
        badge.Rect!.Place(new Vector2(0, 0.5f), new Vector2(bw / 2 + 10, 0), new Vector2(bw, bh));
        badge.AddComponent<Image>().Show("App/Ads/ad_badge");
        Label(badge.Transform, "Ad", bh * 0.6f, Color.White, Vector2.Zero, new Vector2(bw, bh));
        var text = Label(o.Transform, NextPitch(), Math.Min(26f, h * 0.42f), Ink, new Vector2(bw / 2 + 6, 0), Vector2.Zero);
        text.Rect.Stretch();
        text.Rect.SizeDelta = new Vector2(-(bw + 30), 0);
        text.Rect.AnchoredPosition = new Vector2(bw / 2 + 8, 0);
        o.SetActive(false);
        return o;
    }

    /// <summary>A full-window card that closes on a click or after a few seconds of real time.</summary>
    public void OpenCard(string title, Action onClosed)
    {
        var panel = MakeCard(title);
        panel.GetComponent<Button>()!.OnClick.Add(CloseCard);
        var note = Label(panel.Transform, "Tap to go back to the game", 30, Ink, new Vector2(0, -275), new Vector2(800, 44));
        note.Object.Name = "AdCardNote";
        cardClosed = onClosed;
        StartCoroutine(CloseAfter(panel, AdService.Current.Settings.CardSeconds));
    }

    /// <summary>A rewarded card: counts down, then grants the reward; closing it early grants nothing.</summary>
    public void OpenRewardCard(string title, Action onEarned, Action onClosed)
    {
        var panel = MakeCard(title);
        var count = Label(panel.Transform, "", 34, Ink, new Vector2(0, -275), new Vector2(800, 48));
        count.Object.Name = "AdCountdown";
        cardClosed = onClosed;
        StartCoroutine(CountDown(panel, count, AdService.Current.Settings.RewardSeconds, onEarned));
    }

    /// <summary>Closes the card that is up, if any, and tells its owner.</summary>
    public void CloseCard()
    {
        if (card == null) return;
        Destroy(card);
        card = null;
        StopAllCoroutines();
        var done = cardClosed;
        cardClosed = null;
        done?.Invoke();
    }

    private IEnumerator CloseAfter(SceneObject panel, float seconds)
    {
        yield return new WaitRealSeconds(seconds);
        if (card == panel) CloseCard();
    }

    private IEnumerator CountDown(SceneObject panel, Text count, float seconds, Action onEarned)
    {
        for (float left = seconds; left > 0f; left -= 1f)
        {
            count.Value = $"Your reward in {Math.Ceiling(left)}";
            yield return new WaitRealSeconds(Math.Min(1f, left));
        }
        if (card != panel) yield break;
        count.Value = "Reward earned! Well done!";
        onEarned();
        yield return new WaitRealSeconds(1.5f);
        if (card == panel) CloseCard();
    }

    private SceneObject MakeCard(string title)
    {
        if (card != null) CloseCard();
        var back = SceneObject.Ui("AdCard", Transform);
        back.Rect!.Stretch();
        back.AddComponent<Image>().Color = Ink.WithAlpha(0.55f);
        back.AddComponent<Button>();
        var frame = SceneObject.Ui("AdCardFrame", back.Transform);
        frame.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 640));
        frame.AddComponent<Image>().Show("App/Ads/ad_card_frame").RaycastTarget = false;
        var art = SceneObject.Ui("AdCardArt", frame.Transform);
        art.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -37), new Vector2(900, 460));
        art.AddComponent<Image>().Show("App/Ads/ad_card_art").RaycastTarget = false;
        var pitchText = Label(art.Transform, NextPitch(), 38, Ink, new Vector2(0, 150), new Vector2(820, 60));
        pitchText.Bold = true;
        var badge = SceneObject.Ui("AdBadge", frame.Transform);
        badge.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(-420, 266), new Vector2(96, 52));
        badge.AddComponent<Image>().Show("App/Ads/ad_badge").RaycastTarget = false;
        Label(badge.Transform, "Ad", 32, Color.White, Vector2.Zero, new Vector2(96, 52)).Bold = true;
        Label(frame.Transform, title, 40, Color.White, new Vector2(0, 266), new Vector2(700, 60)).Outline = Ink;
        var close = SceneObject.Ui("AdCardClose", frame.Transform);
        close.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(430, 266), new Vector2(76, 76));
        close.AddComponent<Image>().Show("Common/UI/button_close");
        close.AddComponent<Button>().OnClick.Add(CloseCard);
        card = back;
        return back;
    }

    private string NextPitch() => Pitches[pitch++ % Pitches.Length];

    private static Text Label(Transform parent, string value, float size, Color color, Vector2 at, Vector2 box)
    {
        var o = SceneObject.Ui("Label", parent);
        o.Rect!.Place(new Vector2(0.5f, 0.5f), at, box);
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        return t;
    }
}
