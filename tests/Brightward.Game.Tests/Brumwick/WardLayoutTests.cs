/*
 * Opens each ward case at two window sizes, waits for the narration's done button to come up, then
 * compares the screen rectangles of the talk parts, the tray, the patient's face and the close-up
 * views. The theory takes its scenes and sizes from Cases; its local BoxOf turns an object's
 * corners into a Box in screen units, and Box.Overlaps decides each pair. The wait has to come
 * before the first BoxOf call, since the boxes are measured once and not updated.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Tests.Brumwick;

/// <summary>A case's screen once the narration has fully come in: every piece in its own place, inside the window, the patient shown once.</summary>
public class WardLayoutTests
{
    private readonly record struct Box(string Name, float X0, float Y0, float X1, float Y1)
    {
        /// <summary>
        /// Boxes overlap only when they cross by more than slack on both axes, so touching edges
        /// pass. With slack 8, X spans 0 to 100 and 92 to 200 are apart, because 92 + 8 &lt; 100 is
        /// false.
        /// </summary>
        public bool Overlaps(Box o, float slack) => X0 + slack < o.X1 && o.X0 + slack < X1 && Y0 + slack < o.Y1 && o.Y0 + slack < Y1;
    }

    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "HeadCase", "EyeCase", "LipCase", "ShoulderCase", "ArmCase", "FingerCase", "KneeCase", "EarCase" })
        {
            data.Add(scene, 1280, 720);
            data.Add(scene, 1024, 768);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_narration_leaves_the_face_and_the_close_up_free(string scene, int width, int height)
    {
        var d = new Driver(GameScenes.Setup(null), width, height).Start(scene);
        var done = d.FindAny("NarrationDone")!;
        d.Until(() => done.Transform.LocalPosition.Y > -71, 20, "narration done").Seconds(0.5f);

        Box BoxOf(SceneObject o)
        {
            var corners = new Vector3[4];
            ((RectTransform)o.Transform).GetWorldCorners(corners);
            // Two diagonal corners are enough, and Min and Max below sort them whichever way the
            // screen's Y axis runs.
            var a = d.ScreenOf(corners[0]);
            var b = d.ScreenOf(corners[2]);
            return new Box(o.Name, Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }

        var canvas = d.FindAny("Canvas")!.Transform;
        var closeUp = canvas.Children.Select(t => t.Object).Where(o => o.Name.EndsWith("View")).Select(BoxOf).ToList();
        var face = BoxOf(d.FindAny("Patient")!.Transform.Find("Head/Face")!.Object);
        var tray = BoxOf(d.FindAny("Tray")!);
        var talk = new[] { "CharBubble", "BottomBar", "Nurse", "NarrationDone" }.Select(n => BoxOf(d.FindAny(n)!)).ToList();

        foreach (var part in talk)
        {
            Assert.True(part.X0 >= -1 && part.Y0 >= -1 && part.X1 <= width + 1 && part.Y1 <= height + 1, $"{part.Name} leaves the window: {part}");
            Assert.False(part.Overlaps(face, 0), $"{part.Name} covers the patient's face");
            foreach (var view in closeUp) Assert.False(part.Overlaps(view, 0), $"{part.Name} covers the close-up");
            // Box is a record struct, so this compares name and edges and keeps a part from being
            // tested against itself.
            foreach (var other in talk.Where(o => o != part)) Assert.False(part.Overlaps(other, 0), $"{part.Name} lies on {other.Name}");
        }
        // The tray's rounded top may touch the close-up's rounded lower corners, no more.
        foreach (var view in closeUp) Assert.False(tray.Overlaps(view, 8), "the tray covers the close-up");
        Assert.True(face.X0 >= -1 && face.X1 <= width + 1, "the patient's face leaves the window");

        // One child on screen: no second picture of the patient's head anywhere.
        int heads = 0;
        void Count(Transform t)
        {
            // An inactive object hides its whole subtree, so its children are not visited; a
            // disabled image is merely not counted.
            if (!t.Object.ActiveSelf) return;
            if (t.Object.GetComponent<Image>() is { Enabled: true } img && img.Sprite?.Path == "Common/Patient/head_a") heads++;
            foreach (var c in t.Children) Count(c);
        }
        Count(canvas);
        Count(d.FindAny("NarrationCanvas")!.Transform);
        Assert.Equal(1, heads);
    }
}
