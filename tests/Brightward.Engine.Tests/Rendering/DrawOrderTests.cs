/*
 * Checks what the host's render list holds for a scene: the order of its items, their group alpha
 * and their clip rectangles, along with cross-fades and the range of a fill amount. Tests build a
 * small scene through TestScene.Run, call Build on the render list and then inspect Items. The
 * list has to be built after the scene, since the assertions read the result of that call and not
 * the scene objects.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Engine.Tests;

public class DrawOrderTests
{
    private static List<string> DrawnNames(Driver d)
    {
        // Builds the list first, so the names come from the scene as it stands now, in drawing
        // order.
        d.Host.RenderList.Build();
        return d.Host.RenderList.Items.Select(i => i.Target.Object.Name).ToList();
    }

    [Fact]
    public void Sprites_sort_by_layer_then_order_then_hierarchy_and_overlay_canvases_draw_last()
    {
        var d = TestScene.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var panel = SceneObject.Ui("Panel", canvas.Transform);
            panel.AddComponent<Image>();
            var label = SceneObject.Ui("Label", panel.Transform);
            label.AddComponent<Text>();
            Sprite("Front", "Foreground", 0);
            // Order 9 still draws first because the layer outranks the order within it.
            Sprite("Sky", "Background", 9);
            // BedB and BedA tie on layer and order, so creation order decides; the reversed names
            // show that the sort does not fall back to the alphabet.
            Sprite("BedB", "Default", 2);
            Sprite("BedA", "Default", 2);
            Sprite("Patient", "Default", 1);
            var hidden = Sprite("Hidden", "Default", 0);
            // An inactive object must be missing from the expected names altogether.
            hidden.SetActive(false);
        });
        Assert.Equal(new[] { "Sky", "Patient", "BedB", "BedA", "Front", "Panel", "Label" }, DrawnNames(d));
    }

    private static SceneObject Sprite(string name, string layer, int order)
    {
        var o = new SceneObject(name);
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return o;
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_and_cross_fade_runs_in_game_or_real_time()
    {
        Image game = null!, real = null!;
        var d = TestScene.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var group = SceneObject.Ui("Group", canvas.Transform);
            group.AddComponent<CanvasGroup>().Alpha = 0.5f;
            game = SceneObject.Ui("Game", group.Transform).AddComponent<Image>();
            real = SceneObject.Ui("Real", group.Transform).AddComponent<Image>();
        });
        d.Host.RenderList.Build();
        // The images set no alpha of their own; the 0.5 comes down from the group above them.
        Assert.All(d.Host.RenderList.Items, i => Assert.Equal(0.5f, i.GroupAlpha));

        // With game time frozen, the fade that obeys the time scale must stay at 1 while the other
        // runs on.
        Engine.Time.TimeScale = 0f;
        game.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: false);
        real.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: true);
        d.Seconds(0.25f);
        Assert.Equal(1f, game.CrossFadeValue);
        // 0.25 s of a 0.5 s fade from 1 to 0 leaves 0.5, compared to one decimal because time
        // moves in whole frames.
        Assert.Equal(0.5f, real.CrossFadeValue, 1);
        d.Seconds(0.3f);
        // 0.55 s have passed, beyond the 0.5 s duration, so the value must rest at exactly 0 and
        // not overshoot.
        Assert.Equal(0f, real.CrossFadeValue);
    }

    [Fact]
    public void Rect_masks_clip_their_descendants_to_the_mask_rect()
    {
        var d = TestScene.Run(() =>
        {
            var canvas = Canvas.Make("Canvas");
            var window = SceneObject.Ui("Window", canvas.Transform);
            window.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            window.AddComponent<RectMask>();
            SceneObject.Ui("Inside", window.Transform).AddComponent<Image>();
            SceneObject.Ui("Outside", canvas.Transform).AddComponent<Image>();
        });
        d.Host.RenderList.Build();
        var items = d.Host.RenderList.Items;
        var inside = items.Single(i => i.Target.Object.Name == "Inside");
        var outside = items.Single(i => i.Target.Object.Name == "Outside");
        // Clip is an index into the list's Clips; a negative value marks an item that no mask
        // cuts.
        Assert.True(inside.Clip >= 0);
        Assert.True(outside.Clip < 0);
        var clip = d.Host.RenderList.Clips[inside.Clip];
        // clips are in world units: the 720 px canvas height spans the camera's 10 units
        Assert.Equal(200f / 72f, clip.MaxX - clip.MinX, 3);
        Assert.Equal(100f / 72f, clip.MaxY - clip.MinY, 3);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(7f, 1f)]
    public void Fill_amount_is_kept_within_zero_and_one(float set, float kept)
    {
        // An empty scene is started first, because the canvas and image below are made outside a
        // build action.
        TestScene.Run(() => { });
        var image = SceneObject.Ui("Bar", Canvas.Make("Canvas").Transform).AddComponent<Image>();
        image.FillAmount = set;
        Assert.Equal(kept, image.FillAmount);
    }
}
