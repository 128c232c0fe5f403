/*
 * Flattens the object trees into one list in drawing order and answers hit tests from it. Build
 * walks the roots; Visit hands canvas, group state and clip down by value, so siblings do not
 * affect each other, and Add turns them into sort keys. RaycastUi and RankOf read the list as the
 * last Build left it, so later scene changes show only after another Build.
 */
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Everything visible, sorted by layer, order and hierarchy; overlay canvases on top.</summary>
public sealed class RenderList
{
    private readonly GameHost host;
    private readonly List<RenderItem> items = new();
    private readonly List<ClipRect> clips = new();
    /// <summary>
    /// Scratch buffer shared by the whole walk; Visit is done with it before it goes on to the
    /// children.
    /// </summary>
    private readonly Vector3[] corners = new Vector3[4];
    private int seq;

    internal RenderList(GameHost host) { this.host = host; }

    public IReadOnlyList<RenderItem> Items => items;
    public IReadOnlyList<ClipRect> Clips => clips;

    /// <summary>
    /// List.Sort is not stable, so Seq settles ties: a parent is drawn before its children, and
    /// earlier siblings before later ones.
    /// </summary>
    private static readonly Comparison<RenderItem> Compare = static (a, b) =>
        a.Bucket != b.Bucket ? a.Bucket.CompareTo(b.Bucket)
        : a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Seq.CompareTo(b.Seq);

    /// <summary>Rebuilds the list from the live objects.</summary>
    public void Build()
    {
        items.Clear();
        clips.Clear();
        seq = 0;
        var w = host.World;
        for (int i = 0; i < w.sceneRoots.Count; i++) Visit(w.sceneRoots[i], null, 1f, true, true, -1);
        for (int i = 0; i < w.persistentRoots.Count; i++) Visit(w.persistentRoots[i], null, 1f, true, true, -1);
        items.Sort(Compare);
    }

    private void Visit(Transform t, Canvas? canvas, float alpha, bool blocks, bool interactable, int clip)
    {
        var o = t.Object;
        if (o.destroyed || !o.activeInHierarchy) return;
        var comps = o.components;
        // Canvas and groups are gathered before anything is added, so they also cover components
        // listed ahead of them. The outermost enabled canvas wins; nested groups multiply, so 0.5
        // under 0.5 gives 0.25.
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Canvas cv && cv.enabled && canvas == null) { cv.Layout(); canvas = cv; }
            else if (c is CanvasGroup g && g.enabled) { alpha *= g.Alpha; blocks &= g.BlocksRaycasts; interactable &= g.Interactable; }
        }
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.enabled || c.destroyed) continue;
            if (c is Graphic && canvas != null) Add(c, canvas, alpha, blocks, interactable, clip, 0, 0);
            else if (c is IRenderable r)
            {
                if (canvas != null) Add(c, canvas, alpha, blocks, interactable, clip, 0, 0);
                else Add(c, null, alpha, blocks, interactable, clip, host.Sorting.IndexOf(r.SortingLayerName), r.SortingOrder);
            }
        }
        // Done after this object's own items are added, so the mask clips only its descendants.
        // Nested masks intersect; where they do not overlap, min exceeds max and Contains is false
        // for every point.
        if (o.GetComponent<RectMask>() is { enabled: true } && t is RectTransform rt)
        {
            rt.GetWorldCorners(corners);
            var rect = new ClipRect(
                Math.Min(corners[0].X, corners[2].X), Math.Min(corners[0].Y, corners[2].Y),
                Math.Max(corners[0].X, corners[2].X), Math.Max(corners[0].Y, corners[2].Y));
            if (clip >= 0) rect = clips[clip].Intersect(rect);
            clips.Add(rect);
            clip = clips.Count - 1;
        }
        var ch = t.children;
        for (int i = 0; i < ch.Count; i++) Visit(ch[i], canvas, alpha, blocks, interactable, clip);
    }

    private void Add(Component c, Canvas? canvas, float alpha, bool blocks, bool interactable, int clip, int layer, int order)
    {
        var item = new RenderItem
        {
            Target = c, Canvas = canvas, GroupAlpha = alpha, GroupBlocks = blocks, GroupInteractable = interactable,
            Clip = clip, Seq = seq++,
        };
        // Bucket 1 puts overlay canvases after everything else, whatever the layer. Other canvases
        // sort among world drawables by the canvas's own layer and order.
        if (canvas == null) { item.Bucket = 0; item.Layer = layer; item.Order = order; }
        else if (canvas.Mode == CanvasMode.Overlay) { item.Bucket = 1; item.Layer = 0; item.Order = canvas.SortingOrder; }
        else { item.Bucket = 0; item.Layer = host.Sorting.IndexOf(canvas.SortingLayerName); item.Order = canvas.SortingOrder; }
        items.Add(item);
    }

    /// <summary>Topmost touch-catching interface element under a world point, or null.</summary>
    internal Graphic? RaycastUi(Vector2 world, out RenderItem hit)
    {
        // Walks backwards because the last item drawn is on top. GroupInteractable is not tested
        // here; the caller gets it in hit.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            if (it.Target is not Graphic g || !g.RaycastTarget || !it.GroupBlocks) continue;
            if (it.Clip >= 0 && !clips[it.Clip].Contains(world.X, world.Y)) continue;
            if (g.Rect.ContainsWorld(new Vector3(world, 0))) { hit = it; return g; }
        }
        hit = default;
        return null;
    }

    /// <summary>Drawing rank of a component (higher is on top), or -1 when it is not drawn.</summary>
    internal int RankOf(Component c)
    {
        for (int i = 0; i < items.Count; i++) if (ReferenceEquals(items[i].Target, c)) return i;
        return -1;
    }
}
