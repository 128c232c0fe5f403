/*
 * Builds two scenes in code: one with a sample of each drawing feature, and one with enough
 * objects to load the renderer. Registry passes on the two build methods by name, and each builder
 * then runs from top to bottom, creating its objects through small shared helpers. The helpers
 * return the component or object they made, so a builder sets only what differs from the common
 * case. No state is kept between builds. Spinner and Beeper, attached here, supply the movement
 * and sound once the scene runs.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Desktop.Checks;

/// <summary>Scenes that show every kind of drawing at once, for looking at the renderer (not part of the game).</summary>
internal static class DrawingCheck
{
    /// <summary>
    /// The builders are passed as methods, not called here, so asking for the registry creates no
    /// scene objects.
    /// </summary>
    public static SceneRegistry Registry() => new SceneRegistry()
        .Add("DrawingCheck", Build)
        .Add("BusyCheck", BuildBusy);

    /// <summary>
    /// Returns the renderer rather than its object; callers reach the object's place, turn and
    /// scale through the renderer's Transform.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string path, float x, float y, string layer = "Default", int order = 0)
    {
        var o = new SceneObject(name).At(x, y);
        var r = o.AddComponent<SpriteRenderer>().Show(path);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// The anchor is a fraction of the parent's box with y pointing up, so an element hung from the
    /// top, anchor y 1, needs a negative y offset to come down into view.
    /// </summary>
    private static SceneObject Ui(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        var o = SceneObject.Ui(name, parent);
        o.Rect!.Place(anchor, pos, size);
        return o;
    }

    private static Text Label(Transform parent, string text, Vector2 anchor, Vector2 pos, Vector2 size, float fontSize, string colour)
    {
        var t = Ui("Label", parent, anchor, pos, size).AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = Color.Hex(colour);
        return t;
    }

    /// <summary>Sprites, flips, a sprite mask, 3D text, a missing picture, a canvas with filled images, a rect mask, groups and texts.</summary>
    public static void Build()
    {
        Sprite("Background", "Kestrane/Asthma/background", 0, 0, "Background");
        var doctor = Sprite("Doctor", "Orvella/Menu/doctor", -6.2f, -1.2f);
        doctor.Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        Sprite("Hand", "Common/Hints/hint_hand", -3.6f, -2.6f).FlipX = true;
        var tinted = Sprite("Tinted", "Common/Effects/star_full", -3.6f, 1.2f, order: 2);
        tinted.Color = new Color(0.6f, 1f, 0.8f, 0.6f);
        // This path is meant to have no picture, so that what is drawn in its place can be seen.
        // Adding a picture under this name would end the check.
        Sprite("Missing", "Check/not_drawn_yet", -1.2f, -3.6f);

        var maskObj = new SceneObject("Star mask").At(0.6f, 0.6f);
        maskObj.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        maskObj.AddComponent<SpriteMask>().Sprite = Resources.Sprite("Common/Effects/star_big");
        // This head shares the mask's centre, (0.6, 0.6), so the star cuts into it. Moved clear of
        // the star, it would have nothing left to show.
        var inside = Sprite("Head inside", "Common/Patient/head_a", 0.6f, 0.6f, order: 1);
        inside.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var outside = Sprite("Head outside", "Common/Patient/head_a", 0.6f, -2.9f, order: 1);
        outside.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        outside.MaskInteraction = MaskInteraction.VisibleOutsideMask;

        var world = new SceneObject("World text").At(-0.4f, 3.1f);
        var tm = world.AddComponent<TextMesh>();
        // The tick and the umlauts lie outside ASCII, so this line also checks that the font holds
        // such characters; CodepointSet includes them from the start.
        tm.Text = "World text ✓ äöü";
        tm.Size = 0.6f;
        tm.Color = Color.Hex("#5a3b2e");
        tm.SortingLayerName = "Foreground";

        Fountain("Sparkles", null, -3.6f, -4.2f, "Common/Effects/sparkle", 40);
        // Without a picture Fountain skips Show, and the colour set here tells these particles
        // from the sparkles.
        Fountain("Dots", null, 3.2f, -4.2f, null, 60).StartColor = Color.Hex("#ff6f91");

        new SceneObject("Sound").AddComponent<Beeper>();

        var canvas = Canvas.Make("Canvas");
        var right = new Vector2(1, 0.5f);
        var panel = Ui("Panel", canvas.Transform, right, new Vector2(-250, 80), new Vector2(420, 500));
        panel.AddComponent<Image>().Color = Color.Hex("#f4f7fb").WithAlpha(0.85f);
        Label(panel.Transform, "Filled images", new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(400, 50), 34, "#5a3b2e").Bold = true;
        var star = "Common/Effects/star_full";
        FillImage(panel.Transform, star, new Vector2(-130, 110), FillMethod.Horizontal, 0, 0.6f);
        FillImage(panel.Transform, star, new Vector2(0, 110), FillMethod.Vertical, 0, 0.4f);
        FillImage(panel.Transform, star, new Vector2(130, 110), FillMethod.Radial360, 2, 0.7f);
        // An empty path leaves the image without a picture, so this row shows the fills on plain
        // coloured boxes, while the row above shows them on a star.
        FillImage(panel.Transform, "", new Vector2(-130, -20), FillMethod.Radial360, 0, 0.3f).Color = Color.Hex("#ff8a5c");
        FillImage(panel.Transform, "", new Vector2(0, -20), FillMethod.Radial360, 1, 0.85f, clockwise: false).Color = Color.Hex("#7cc6f2");
        FillImage(panel.Transform, "", new Vector2(130, -20), FillMethod.Horizontal, 1, 0.5f).Color = Color.Hex("#ffd35c");

        var clip = Ui("Clipped", panel.Transform, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(380, 120));
        clip.AddComponent<Image>().Color = Color.Hex("#8fe3c7");
        clip.AddComponent<RectMask>();
        // At 260 high in a box 120 high, the picture has to be cut. Its turning shows that the
        // clip follows the box and not the picture.
        var big = Ui("Too big", clip.Transform, new Vector2(0.5f, 0.5f), new Vector2(120, 0), new Vector2(260, 260));
        big.AddComponent<Image>().Show("Orvella/UI/play_button");
        big.AddComponent<Spinner>().DegreesPerSecond = 30;
        Label(clip.Transform, "clipped to its box", new Vector2(0.5f, 0.5f), new Vector2(-60, 0), new Vector2(300, 60), 28, "#5a3b2e")
            .Alignment = TextAlign.MiddleLeft;

        var group = Ui("Faded group", canvas.Transform, new Vector2(0, 0), new Vector2(210, 90), new Vector2(360, 120));
        // The image and label below set no alpha of their own, so any fading seen on them comes
        // from the group.
        group.AddComponent<CanvasGroup>().Alpha = 0.5f;
        group.AddComponent<Image>().Color = Color.Hex("#ff6f91");
        Label(group.Transform, "Group at half alpha", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 100), 30, "#ffffff");

        var title = Label(canvas.Transform, "Brightward drawing check", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(900, 80), 54, "#ff8a5c");
        title.Bold = true;
        title.Outline = Color.Hex("#5a3b2e");
        var wrapped = Label(canvas.Transform, "A long text wraps between its words to stay inside its box, left aligned at the top.",
            new Vector2(0, 1), new Vector2(190, -170), new Vector2(340, 120), 24, "#5a3b2e");
        wrapped.Alignment = TextAlign.UpperLeft;
        var aspect = Ui("Aspect", canvas.Transform, new Vector2(0, 1), new Vector2(110, -300), new Vector2(180, 90));
        aspect.AddComponent<Image>().Color = Color.Hex("#bfe8ff");
        // The parent has the same 180x90 size and a plain colour, so the space left by a picture
        // that is not 2:1 shows up as bands.
        var keep = Ui("Kept aspect", aspect.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 90)).AddComponent<Image>();
        keep.Show("Common/Hints/hint_hand");
        keep.PreserveAspect = true;
        var faded = Ui("Cross-faded", canvas.Transform, new Vector2(0, 1), new Vector2(300, -300), new Vector2(90, 90)).AddComponent<Image>();
        faded.Show(star);
        // A fade of zero length shows the end state, alpha 0.3, without waiting for it.
        faded.CrossFadeAlpha(0.3f, 0f, true);
    }

    /// <summary>A looping fountain of particles, already running for a while when the scene opens.</summary>
    private static ParticleSystem Fountain(string name, Transform? parent, float x, float y, string? picture, float rate)
    {
        var ps = new SceneObject(name, parent).At(x, y).AddComponent<ParticleSystem>();
        if (picture != null) ps.Show(picture);
        ps.Loop = true;
        ps.Rate = rate;
        ps.Lifetime = (1.2f, 1.8f);
        ps.Speed = (3f, 5f);
        ps.Size = (0.2f, 0.45f);
        ps.StartRotation = (0f, 360f);
        ps.Spin = 90f;
        ps.Gravity = 4f;
        ps.ShapeAngle = 20f;
        // Two opaque stops before the clear one keep a particle solid at first and fade it out
        // towards the end of its life, so it does not vanish abruptly.
        ps.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];
        ps.SortingLayerName = "Foreground";
        // Play comes after the shared settings, but whatever a caller sets on the returned system,
        // such as StartColor or MaxParticles, comes after Play.
        ps.Play();
        return ps;
    }

    private static Image FillImage(Transform parent, string path, Vector2 pos, FillMethod method, int origin, float amount, bool clockwise = true)
    {
        var img = Ui("Fill " + method, parent, new Vector2(0.5f, 0.5f), pos, new Vector2(110, 110)).AddComponent<Image>();
        if (path.Length > 0) img.Show(path);
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        img.FillClockwise = clockwise;
        return img;
    }

    /// <summary>A busy frame: several hundred moving sprites, a canvas full of images and texts.</summary>
    public static void BuildBusy()
    {
        Sprite("Background", "Kestrane/Asthma/background", 0, 0, "Background");
        string[] pics = ["Common/Effects/star_full", "Common/Effects/star_small", "Common/Effects/sparkle", "Common/Effects/confetti_1",
            "Common/Effects/confetti_2", "Common/Effects/confetti_3", "Common/Patient/head_a", "Common/Hints/hint_hand"];
        // The fixed seed repeats the same layout on each run, so runs can be compared. Each sprite
        // takes four numbers in turn (x, y, scale, speed); adding or reordering a draw changes the
        // sprites after it.
        var rng = new Random(7);
        for (int i = 0; i < 600; i++)
        {
            // Positions span -9 to 9 across and -4.5 to 4.5 up. With 8 pictures and 5 orders, each
            // pairing comes round every 40 sprites, 15 times in all, so every picture occurs in
            // every order: sprite 13 gets picture 5 at order 3.
            var s = Sprite("Busy " + i, pics[i % pics.Length], (float)(rng.NextDouble() * 18 - 9), (float)(rng.NextDouble() * 9 - 4.5), order: i % 5);
            float k = 0.3f + (float)rng.NextDouble() * 0.5f;
            s.Transform.LocalScale = new Vector3(k, k, 1);
            var sp = s.Object.AddComponent<Spinner>();
            sp.DegreesPerSecond = (float)(rng.NextDouble() * 180 - 90);
            sp.Bob = 0.2f;
        }
        var canvas = Canvas.Make("Canvas");
        for (int y = 0; y < 6; y++)
            for (int x = 0; x < 10; x++)
            {
                // Steps of 124 and 110 against a 110x96 cell leave gaps of 14 both ways. The last
                // cell, x 9 and y 5, sits at (1186, -610) and reads "Level 60".
                var cell = Ui("Cell", canvas.Transform, new Vector2(0, 1), new Vector2(70 + x * 124, -60 - y * 110), new Vector2(110, 96));
                cell.AddComponent<Image>().Color = Color.Hex("#f4f7fb").WithAlpha(0.7f);
                var icon = Ui("Icon", cell.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(60, 60)).AddComponent<Image>();
                // Adding x and y shifts the series by one on each row, so neighbouring cells show
                // different pictures.
                icon.Show(pics[(x + y) % pics.Length]);
                Label(cell.Transform, $"Level {y * 10 + x + 1}", new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(110, 30), 20, "#5a3b2e");
            }
        for (int i = 0; i < 4; i++)
        {
            var ps = Fountain("Fountain " + i, null, -6f + i * 4f, -4.5f, i % 2 == 0 ? "Common/Effects/sparkle" : null, 120);
            // At 120 a second and lives of 1.2 to 1.8 seconds, about 144 to 216 particles are
            // alive at once, so the cap of 300 leaves the flow uncut.
            ps.MaxParticles = 300;
        }
    }
}
