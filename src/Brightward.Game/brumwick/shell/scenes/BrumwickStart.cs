/*
 * Builds the start scene, where two scripts work side by side without calling each other.
 * StartingSceneManager waits and changes the scene, while LoadingScript receives the bar and the
 * three dots built here. The progress shown is therefore not what triggers the scene change.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Brumwick_Module;

namespace Brightward.Game.Scenes.Brumwick;

/// <summary>The ward's start scene: its title and a filling loading bar for 3 s, then the ward's splash.</summary>
public static class BrumwickStart
{
    public static void Build()
    {
        var c = WardParts.Screen("Brumwick Ward", 40, 96);
        WardParts.Window(c, new Vector3(330, 220, 0), 250);
        WardParts.Sign(c, new Vector3(-340, 220, 0), 120);
        new SceneObject("StartingSceneManager").AddComponent<StartingSceneManager>();
        // Today's patient, picked at random; the splash shows the same one.
        c.Object.AddComponent<SelectRandomCharacter>().characters = WardParts.Visitors(c, new Vector3(-470, -110, 0), 0.5f);
        var loading = new SceneObject("LoadingScript").AddComponent<LoadingScript>();
        WardParts.Picture(c, "LoadingFrame", "App/Loading/progress_frame", new Vector3(0, -120, 0), new Vector2(640, 64));
        // The fill is 620 by 44 inside a 640 by 64 frame on the same centre, which leaves a 10
        // pixel rim all round.
        var bar = WardParts.Picture(c, "LoadingFill", "App/Loading/progress_fill", new Vector3(0, -120, 0), new Vector2(620, 44));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        loading.bar2 = bar;
        var dots = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            // The dots stand 40 apart, at x = -40, 0 and 40, and start hidden.
            dots[i] = WardParts.Picture(c, "Dot" + (i + 1), "Orvella/SelectionScreen/path_dot", new Vector3(-40 + i * 40, -190, 0), new Vector2(26, 26));
            dots[i].Enabled = false;
        }
        (loading.dot1, loading.dot2, loading.dot3) = (dots[0], dots[1], dots[2]);
    }
}
