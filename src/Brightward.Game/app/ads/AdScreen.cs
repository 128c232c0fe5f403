using System.Collections;
using System.Numerics;
using Brightward.Engine;
using static Brightward.Game.AppUi;

namespace Brightward.Game;

/// <summary>Ads drawn by the game itself: banner strips and full-window cards on a canvas above every scene.</summary>
public sealed class AdScreen : Behaviour
{
    /// <summary>Sorting order of the ad canvas: above every scene canvas.</summary>
    public const int Order = 900;

    private static readonly string[] Pitches =
    {
        "Little patients love a gentle doctor!",
        "Collect a shiny sticker for every brave patient!",
        "Brush twice a day for a sparkly smile!",
    };

    private static readonly string[] Slogans =
    {
        "Be a kind doctor!",
        "Stickers for brave kids!",
        "Brush for a bright smile!",
    };

    /// <summary>Real seconds after a card closed by itself during which taps are swallowed, so that a late tap meant
    /// for its close button does not land on what lies under it.</summary>
    public const float ShieldSeconds = 0.8f;

    private SceneObject? card;
    private SceneObject? shield;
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
        o.Transform.SetAsFirstSibling(); // full-window cards cover banners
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
        // The heart logo keeps its shape however wide the strip is drawn; the badge and the slogan follow it.
        float hh = h * 0.7f, hw = hh * 64f / 56f, left = h * 0.2f;
        var heart = Picture(o.Transform, "AdLogo", "App/Ads/banner_heart", Vector2.Zero, new Vector2(hw, hh));
        heart.Rect.AnchorMin = heart.Rect.AnchorMax = new Vector2(0, 0.5f);
        heart.Rect.AnchoredPosition = new Vector2(left + hw / 2, 0);
        float bh = Math.Min(40f, h * 0.6f), bw = bh * 96f / 52f, badgeLeft = left + hw + 6;
        var badge = Picture(o.Transform, "AdBadge", "App/Ads/ad_badge", Vector2.Zero, new Vector2(bw, bh));
        badge.Rect.AnchorMin = badge.Rect.AnchorMax = new Vector2(0, 0.5f);
        badge.Rect.AnchoredPosition = new Vector2(badgeLeft + bw / 2, 0);
        Label(badge.Transform, "Ad", bh * 0.6f, Color.White, Vector2.Zero, new Vector2(bw, bh)).Bold = true;
        // The slogan takes the rest of the strip and is drawn smaller where it would not fit on one line.
        float textLeft = badgeLeft + bw + 8, right = h * 0.25f;
        var text = Label(o.Transform, Slogans[pitch++ % Slogans.Length], Math.Min(26f, h * 0.42f), Ink, Vector2.Zero, Vector2.Zero);
        text.ShrinkToFit = true;
        text.Rect.Stretch();
        text.Rect.SizeDelta = new Vector2(-(textLeft + right), -h * 0.2f);
        text.Rect.AnchoredPosition = new Vector2((textLeft - right) / 2, 0);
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
        if (card == panel) CloseByItself();
    }

    private void CloseByItself()
    {
        CloseCard();
        if (card != null) return;
        DropShield();
        shield = Backdrop(Transform, "AdCardShield", 0f);
        StartCoroutine(DropShieldLater(shield));
    }

    private IEnumerator DropShieldLater(SceneObject s)
    {
        yield return new WaitRealSeconds(ShieldSeconds);
        if (shield == s) DropShield();
    }

    private void DropShield()
    {
        if (shield != null) Destroy(shield);
        shield = null;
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
        if (card == panel) CloseByItself();
    }

    private SceneObject MakeCard(string title)
    {
        if (card != null) CloseCard();
        DropShield();
        var back = Backdrop(Transform, "AdCard", 0.55f);
        var frame = Picture(back.Transform, "AdCardFrame", "App/Ads/ad_card_frame", Vector2.Zero, new Vector2(1000, 640)).Transform;
        var art = Picture(frame, "AdCardArt", "App/Ads/ad_card_art", new Vector2(0, -37), new Vector2(900, 460)).Transform;
        var pitchText = Label(art, NextPitch(), 38, Ink, new Vector2(0, 196), new Vector2(820, 56));
        pitchText.Bold = true;
        pitchText.Outline = Color.White;
        var badge = Picture(frame, "AdBadge", "App/Ads/ad_badge", new Vector2(-420, 266), new Vector2(96, 52)).Transform;
        Label(badge, "Ad", 32, Color.White, Vector2.Zero, new Vector2(96, 52)).Bold = true;
        Label(frame, title, 40, Color.White, new Vector2(0, 266), new Vector2(700, 60)).Outline = Ink;
        var close = Picture(frame, "AdCardClose", "Common/UI/button_close", new Vector2(430, 266), new Vector2(76, 76), touches: true);
        close.Object.AddComponent<Button>().OnClick.Add(CloseCard);
        card = back;
        return back;
    }

    private string NextPitch() => Pitches[pitch++ % Pitches.Length];
}
