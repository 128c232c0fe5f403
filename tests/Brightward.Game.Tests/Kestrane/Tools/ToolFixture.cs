/*
 * Builds a complete small level in code, so the tool tests need no real game scene. Start wraps
 * Setup in a driver and loads the scene, which runs Build. Build makes the patient, the tray and
 * the completion screen, lets one helper per tool add the tool and its target region, and hands
 * everything to the ToolsManager. The options only change what is built or which manager fields
 * are set. Tests find objects by name, so the names given here must stay in step with them.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Tests.Kestrane.Tools;

/// <summary>A small sprite level for the shared tool machinery: a cotton, a knife and a needle on one tray, a region for each, a completion screen.</summary>
public static class ToolFixture
{
    /// <summary>How one fixture level is set up.</summary>
    public sealed record Options
    {
        /// <summary>The cotton lives on the interface mover with interface spots.</summary>
        public bool UiCotton { get; init; }
        /// <summary>The manager starts the tools itself; otherwise the dressed patient starts them when tapped.</summary>
        public bool Direct { get; init; } = true;
        /// <summary>
        /// Sets the manager's _HandLevel. Together with KnifeSwitchesScene it lets a
        /// direct-operation level go on to the knife, where the same level without it ends after
        /// the cotton.
        /// </summary>
        public bool Hand { get; init; }
        /// <summary>The knife comes out after a view switch.</summary>
        public bool KnifeSwitchesScene { get; init; }
        /// <summary>The needle's return ends the level.</summary>
        public bool NeedleIsLast { get; init; } = true;
        /// <summary>
        /// Starting opacity of the dirt spot, read by both cotton builders; the dropper's spot
        /// ignores it.
        /// </summary>
        public float SpotAlpha { get; init; } = 1f;
        /// <summary>
        /// How many stitches the needle needs to finish its step. Two places are built whatever the
        /// number, so 1 leaves the second place unused.
        /// </summary>
        public int Stitches { get; init; } = 2;
        /// <summary>Index of the first tool of a direct-operation level (0 cotton, 1 knife, 2 needle).</summary>
        public int StartAt { get; init; }
        /// <summary>A self-dragging dropper takes the cotton's place, with a drop spot and a pearl to place it on.</summary>
        public bool DropperFirst { get; init; }
        /// <summary>Two tissue flaps, a tissue stick already placed in the left one, and the stick's tray picture.</summary>
        public bool Flaps { get; init; }
    }

    public const string Scene = "ToolFixture";

    /// <summary>A host set-up whose scene list holds the fixture (under a chosen name) and a bare "MainMenu".</summary>
    public static GameSetup Setup(Options? options = null, string scene = Scene)
    {
        var o = options ?? new Options();
        // Only the scene list is replaced; seed, identifier and assemblies come from the game's
        // own set-up, so the fixture runs under the same settings.
        var game = GameScenes.Setup();
        return new GameSetup
        {
            Scenes = new SceneRegistry().Add(scene, () => Build(o)).Add("MainMenu", () => { }),
            Seed = game.Seed,
            Identifier = game.Identifier,
            GameAssemblies = game.GameAssemblies,
        };
    }

    /// <summary>A driver started on the fixture.</summary>
    public static Driver Start(Options? options = null, string scene = Scene) => new Driver(Setup(options, scene)).Start(scene);

    /// <summary>
    /// Builds the level in dependency order: the patient and tray come first because the tools and
    /// regions hang from them, and the manager's fields are filled once the tools exist.
    /// </summary>
    public static void Build(Options o)
    {
        Camera.MakeDefault();
        var patient = new SceneObject("Patient").At(0, 1.2f);
        patient.AddComponent<SpriteRenderer>().Show("Common/Patient/body_a_blue");
        var eyes = new SceneObject("eyes_closed", patient.Transform).At(0, 2.2f);
        eyes.AddComponent<SpriteRenderer>().Enabled = false;
        eyes.AddComponent<CharEye_SP>().eyesLocation = "Common/Patient/eyelids_a_";

        var managerObj = new SceneObject("ToolsManager");
        var manager = managerObj.AddComponent<ToolsManager>();
        var holder = new SceneObject("TrayHolder").At(0, -4f);
        // The tray starts 8 units to the right of its holder and slides to local x 0 when a tool
        // is offered. Tools are its children, so they travel with it.
        var tray = new SceneObject("bottom_tray", holder.Transform).At(8, 0);
        tray.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tray").Enabled = false;

        var burst = new SceneObject("FinishParticles");
        var particles = burst.AddComponent<ParticleSystem>();
        particles.Burst(0f, 12);
        particles.Sprite = Resources.Sprite("Common/Effects/sparkle");

        var done = new SceneObject("WellDone").At(0, 0);
        done.AddComponent<SpriteRenderer>().Show("Kestrane/Common/complete_panel");
        done.AddComponent<BoxCollider2D>().Size = new Vector2(3, 1.5f);
        done.AddComponent<WellDone>();
        // Starts inactive; tests recognise the end of a level by this object becoming active.
        done.SetActive(false);

        // DropperFirst wins over UiCotton when both are set. Whichever tool is built takes index
        // 0.
        var cotton = o.DropperFirst ? Dropper(tray) : o.UiCotton ? UiCotton(tray, o) : SpriteCotton(tray, o);
        var knife = Knife(tray, patient, o);
        var needle = Needle(tray, patient, o);
        // The order is the order of play, and StartAt indexes into it.
        manager.tools = new List<SceneObject> { cotton, knife, needle };
        // Only one tool starts active. With Direct and StartAt 2 that is the needle; without
        // Direct it is the cotton, whatever StartAt says. The inactive tools are the ones tests
        // look up with FindAny.
        int first = o.Direct ? o.StartAt : 0;
        for (int i = 0; i < manager.tools.Count; i++) manager.tools[i].SetActive(i == first);
        manager.StartingTool_no = o.StartAt;
        manager.bottom_tray = tray;
        manager.WellDone = done;
        manager.FinishParticles = particles;
        manager._HandLevel = o.Hand;
        manager._DirectOperationSceane = o.Direct;
        if (!o.Direct) DressedPatient(patient);
        if (o.Flaps) Flaps(patient, tray);
    }

    /// <summary>
    /// Builds the dropper with its spot and the pearl. It carries a Dropper and no MoveTool, as it
    /// does its own dragging.
    /// </summary>
    private static SceneObject Dropper(SceneObject tray)
    {
        var tool = TrayTool(tray, "dropper", -2, "Kestrane/Common/dropper_tray");
        var held = Held(tool, "Kestrane/Common/dropper_held");
        // Held leaves the picture inactive. Here the object is switched on again and only its
        // renderer is off, so its tip collider exists from the start while nothing is drawn.
        held.SetActive(true);
        held.GetComponent<SpriteRenderer>()!.Enabled = false;
        tool.AddComponent<Dropper>().returnPosition = new Vector3(-2, 0, 0);
        var spot = new SceneObject("drop_spot").At(-2.5f, 1.5f);
        spot.Tag = "DropperColliderTag";
        spot.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        new SceneObject("spot", spot.Transform).AddComponent<SpriteRenderer>().Show("Kestrane/Common/dirt");
        Marker(spot);
        var pearl = new SceneObject("pearl").At(-1f, 3f);
        pearl.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        return tool;
    }

    /// <summary>
    /// Adds two flaps, at x -0.6 and 0.6 on the patient, each with an empty stick_holder as its
    /// first child. Tests move the placed stick into the right flap through that child, so it must
    /// stay first.
    /// </summary>
    private static void Flaps(SceneObject patient, SceneObject tray)
    {
        var trayStick = new SceneObject("stick", tray.Transform).At(4, 0);
        trayStick.AddComponent<SpriteRenderer>().Show("Kestrane/Common/stick_tray");
        // The tray stick is hidden and cannot be pressed at first, because the level begins with
        // the stick already placed in a flap.
        trayStick.GetComponent<SpriteRenderer>()!.Enabled = false;
        trayStick.AddComponent<BoxCollider2D>().Enabled = false;
        var travelling = new SceneObject("stick_travel", patient.Transform);
        travelling.AddComponent<SpriteRenderer>().Show("Kestrane/Common/stick_held");
        SceneObject? left = null;
        foreach (var side in new[] { "tissue_left", "tissue_right" })
        {
            var flap = new SceneObject(side, patient.Transform).At(side == "tissue_left" ? -0.6f : 0.6f, 0);
            flap.AddComponent<SpriteRenderer>().Show("Kestrane/Common/tissue_flap");
            var holder = new SceneObject("stick_holder", flap.Transform);
            // Keeps the first holder only. The left side comes first in the array, so the placed
            // stick ends up in the left flap.
            left ??= holder;
        }
        // Tagged as pick-able from the start, so it can be tapped without waiting for the tray to
        // offer it.
        var placed = new SceneObject("placed_stick", left!.Transform) { Tag = "MoveToolTag" };
        placed.AddComponent<SpriteRenderer>().Show("Kestrane/Common/stick_held");
        placed.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        var stick = placed.AddComponent<StickDrag>();
        stick.tray_stick = trayStick;
        stick.moving_tool = travelling;
    }

    /// <summary>The tip of each held tool: only it touches the patient, so a press on the tool never lands on its held picture.</summary>
    public static readonly Vector2 Tip = new(0, 1.2f);

    /// <summary>
    /// Common base of the sprite tools: a tray picture, a 1 by 1 press area around its middle and a
    /// body. The caller adds the held picture and the tool's own components.
    /// </summary>
    private static SceneObject TrayTool(SceneObject tray, string name, float x, string art)
    {
        var tool = new SceneObject(name, tray.Transform).At(x, 0);
        tool.AddComponent<SpriteRenderer>().Show(art);
        // Slightly grey while it waits; a tool that has become pick-able is expected to be white,
        // so the starting colour must differ from white.
        tool.GetComponent<SpriteRenderer>()!.Color = new Color(0.8f, 0.8f, 0.8f, 1);
        tool.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        tool.AddComponent<Body2D>();
        return tool;
    }

    /// <summary>
    /// Adds the hidden picture shown while the tool is in the hand. It must be the tool's first
    /// child, because ToolHand.TipOf reads the tip from child 0, and its name is the tool's name
    /// plus "_held", which tests search for.
    /// </summary>
    private static SceneObject Held(SceneObject tool, string art)
    {
        var held = new SceneObject(tool.Name + "_held", tool.Transform);
        held.AddComponent<SpriteRenderer>().Show(art);
        var tip = held.AddComponent<BoxCollider2D>();
        tip.Size = new Vector2(0.3f, 0.3f);
        // The tip covers heights 1.05 to 1.35 above the tool's middle, while the press area ends
        // at 0.5, so the two never overlap at normal scale.
        tip.Offset = Tip;
        held.SetActive(false);
        return held;
    }

    /// <summary>
    /// Adds the region's hint picture as a child. Call it after any child that tests reach by
    /// index, as with the stitches.
    /// </summary>
    private static SceneObject Marker(SceneObject region, string name = "marker")
    {
        var m = new SceneObject(name, region.Transform);
        m.AddComponent<SpriteRenderer>().Show("Common/Hints/region_marker");
        return m;
    }

    /// <summary>
    /// Builds the cotton and its one dirt spot. The spot has no parent, so it stays at world (-2.5,
    /// 1.5) while the tray slides.
    /// </summary>
    private static SceneObject SpriteCotton(SceneObject tray, Options o)
    {
        var tool = TrayTool(tray, "cotton", -2, "Kestrane/Common/cotton_tray");
        Held(tool, "Kestrane/Common/cotton_held");
        var mover = tool.AddComponent<MoveTool>();
        // Matches the place the tool was given on the tray, in the tray's own coordinates, so a
        // released tool glides back to where it started.
        mover.returnPosition = new Vector3(-2, 0, 0);
        mover.begin_rot = 0;
        mover.end_rot = 0;
        tool.AddComponent<Cotton>().total_collisions = 1;
        var spot = new SceneObject("dirt").At(-2.5f, 1.5f);
        spot.Tag = "CottonColliderTag";
        spot.AddComponent<SpriteRenderer>().Show("Kestrane/Common/dirt");
        spot.GetComponent<SpriteRenderer>()!.Color = new Color(1, 1, 1, o.SpotAlpha);
        spot.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        Marker(spot);
        return tool;
    }

    /// <summary>
    /// Interface twin of SpriteCotton: the same names, places, sizes and collision count, but Image
    /// pictures and the _2 components. Keep the two alike, since some tests run the same steps on
    /// both.
    /// </summary>
    private static SceneObject UiCotton(SceneObject tray, Options o)
    {
        var tool = SceneObject.Ui("cotton", tray.Transform).At(-2, 0);
        tool.AddComponent<Image>().Show("Kestrane/Common/cotton_tray");
        tool.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        tool.AddComponent<Body2D>();
        var held = SceneObject.Ui("cotton_held", tool.Transform);
        held.AddComponent<Image>().Show("Kestrane/Common/cotton_held");
        var tip = held.AddComponent<BoxCollider2D>();
        tip.Size = new Vector2(0.3f, 0.3f);
        tip.Offset = Tip;
        held.SetActive(false);
        var mover = tool.AddComponent<MoveTool_2>();
        mover.returnPosition = new Vector3(-2, 0, 0);
        tool.AddComponent<Cotton_2>().total_collisions = 1;
        // The spot takes the parent of TrayHolder and not the tray, so it does not move when the
        // tray slides.
        var spot = SceneObject.Ui("dirt", tray.Transform.Parent!.Parent!).At(-2.5f, 1.5f);
        spot.Tag = "CottonColliderTag";
        spot.AddComponent<Image>().Color = new Color(1, 1, 1, o.SpotAlpha);
        spot.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        var marker = SceneObject.Ui("marker", spot.Transform);
        marker.AddComponent<Image>();
        return tool;
    }

    /// <summary>
    /// Builds the knife and the region it is placed on, which lies at world (0, 1.8): the patient's
    /// 1.2 plus 0.6.
    /// </summary>
    private static SceneObject Knife(SceneObject tray, SceneObject patient, Options o)
    {
        var tool = TrayTool(tray, "knife", 0, "Kestrane/Common/knife_tray");
        var held = Held(tool, "Kestrane/Common/knife_held");
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = Vector3.Zero;
        mover.begin_rot = 0;
        mover.end_rot = 0;
        mover.isSwitchScene = o.KnifeSwitchesScene;
        tool.AddComponent<Knife>();
        var region = new SceneObject("KnifeCollider", patient.Transform).At(0, 0.6f);
        region.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        var cut = new SceneObject("cut", region.Transform).At(0.77f, -1.05f);
        cut.AddComponent<SpriteRenderer>().Show("Kestrane/Common/cut_line");
        // With a height of 0 the cut cannot be seen until something stretches it.
        cut.Transform.LocalScale = new Vector3(1, 0, 0);
        Marker(region);
        var hint = new SceneObject("knife_hint", region.Transform);
        hint.AddComponent<SpriteRenderer>().Show("Common/Hints/hint_arrow");
        hint.SetActive(false);
        // DragKnife sits on the held picture and not on the tool, so the pull that follows placing
        // must press "knife_held".
        var drag = held.AddComponent<DragKnife>();
        drag.hint = hint;
        drag.cut = cut;
        return tool;
    }

    /// <summary>
    /// Builds the needle and two stitch places. From the patient at x 0 and the group at 2.5, they
    /// lie at world x 1.6 and 3.4, both at height 1.2.
    /// </summary>
    private static SceneObject Needle(SceneObject tray, SceneObject patient, Options o)
    {
        var tool = TrayTool(tray, "needle", 2, "Kestrane/Common/needle_tray");
        var held = Held(tool, "Kestrane/Common/needle_held");
        var mover = tool.AddComponent<MoveTool>();
        mover.returnPosition = new Vector3(2, 0, 0);
        mover.begin_rot = 0;
        mover.end_rot = 0;
        mover.isLastTool = o.NeedleIsLast;
        var needle = tool.AddComponent<Needle>();
        needle.total_collisions = o.Stitches;
        needle.moving_tool = held;
        var stitches = new SceneObject("stitches", patient.Transform).At(2.5f, 0);
        for (int i = 0; i < 2; i++)
        {
            var place = new SceneObject("stitch_" + (i + 1), stitches.Transform).At(-0.9f + 1.8f * i, 0);
            place.Tag = "NeedleColliderTag";
            place.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
            // The stitch must be the place's first child, since tests read it as child 0; that is
            // why the marker is added after it.
            var stitch = new SceneObject("stitch", place.Transform);
            stitch.AddComponent<SpriteRenderer>().Show("Kestrane/Common/stitch");
            stitch.SetActive(false);
            Marker(place);
        }
        return tool;
    }

    /// <summary>
    /// Used when the manager does not start the tools itself. The dressed picture carries the
    /// collider and the "Patient" tag, so a tap on it begins the level; the five in-between
    /// pictures and the last one wait inactive for CharacterGetNaked.
    /// </summary>
    private static void DressedPatient(SceneObject patient)
    {
        var dressed = new SceneObject("dressed", patient.Transform) { Tag = "Patient" };
        dressed.AddComponent<SpriteRenderer>().Show("Common/Patient/body_b_blue");
        dressed.AddComponent<BoxCollider2D>().Size = new Vector2(2, 3);
        var frames = new List<SceneObject>();
        for (int i = 0; i < 5; i++)
        {
            var f = new SceneObject("pixelated_" + i, patient.Transform);
            f.AddComponent<SpriteRenderer>().Show("Common/Patient/body_b_blue");
            f.SetActive(false);
            frames.Add(f);
        }
        var naked = new SceneObject("naked", patient.Transform);
        naked.AddComponent<SpriteRenderer>().Show("Common/Patient/body_a_blue");
        naked.SetActive(false);
        var undress = dressed.AddComponent<CharacterGetNaked>();
        undress.pixelated = frames;
        undress.naked = naked;
    }
}
