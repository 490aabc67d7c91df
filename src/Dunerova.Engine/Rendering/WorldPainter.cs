/*
 * Gathers the world's enabled renderers once a frame into one list sorted back to front, replays
 * it for each camera through that camera's layers, then walks each canvas in tree order on top.
 * All passes share one painter whose view and shade carry over between drawings, so each calls
 * Begin first and puts both back between nodes. With a GPU, each frame first draws one rehearsal
 * example until both queues are empty.
 */
using SkiaSharp;

namespace Dunerova.Engine;

/// <summary>Draws a frame: each camera's view of the world, then the canvases. It changes nothing in the world.</summary>
/// <param name="viewDrawn">Called after each camera, for a host that can start on that view meanwhile.</param>
public sealed class WorldPainter(GRContext? gpu = null, Action? viewDrawn = null) : IDisposable
{
    private static readonly Comparison<Entry> BackToFront = (a, b) => a.Rank.CompareTo(b.Rank);

    private readonly Painter painter = new(gpu);
    private readonly PostProcessor post = new(gpu);
    private readonly List<Entry> entries = [];
    /// <summary>
    /// Both queues stay empty without a GPU context, so Rehearse returns early and never reaches
    /// its flush.
    /// </summary>
    private readonly Queue<Renderer> unrehearsedRenderers = new(gpu is null ? [] : Rehearsal.Renderers);
    private readonly Queue<PostEffect> unrehearsedEffects = new(gpu is null ? [] : Rehearsal.Effects);

    public void Draw(World world, SKCanvas target, Viewport viewport)
    {
        world.FramesDrawn++;
        RasterCache.Suit(viewport);
        Rehearse(target, viewport);
        target.Clear(SKColors.Black);
        target.Save();
        target.ClipRect(viewport.Area);

        entries.Clear();
        Gather(world.Root, opacity: 1);
        // The sort is unstable, but the place in the tree separates entries of equal layer and
        // order. Ranks are sums, so negative orders work: layer 1, order -1 lies 16,777,216 below
        // layer 1, order 0, yet above layer 0, order 0.
        entries.Sort(BackToFront);

        foreach (var camera in world.Cameras)
        {
            DrawCamera(camera, target, viewport);
            viewDrawn?.Invoke();
        }

        painter.Begin(target, viewport.FromCanvas, pixelsPerUnit: 1, viewport.Scale);
        foreach (var canvas in world.Canvases)
            DrawInterface(canvas.Node);

        target.Restore();
        RasterCache.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        post.Dispose();
    }

    /// <summary>Sorting layer, then order, then the place in the tree, packed for quick comparison.</summary>
    private static long RankOf(Renderer renderer, int placeInTree) =>
        ((long)renderer.SortingLayer << 56) + ((long)renderer.SortingOrder << 24) + placeInTree;

    private void Rehearse(SKCanvas target, Viewport viewport)
    {
        if (unrehearsedRenderers.Count + unrehearsedEffects.Count == 0)
            return;

        target.Save();
        if (unrehearsedRenderers.TryDequeue(out var example))
        {
            painter.Begin(target, viewport.FromCanvas, pixelsPerUnit: 1, viewport.Scale);
            example.Draw(painter);
        }
        else
        {
            var effect = unrehearsedEffects.Dequeue();
            post.Begin(effect, viewport);
            post.End(effect, target, viewport.Area);
        }

        target.Restore();

        // Otherwise Skia would drop the example unseen when the frame is cleared.
        gpu!.Flush();
    }

    private void Gather(Node node, float opacity)
    {
        // A canvas ends the descent, because DrawInterface draws its subtree; its renderers would
        // otherwise show in camera views too.
        if (!node.Active || node.Has<Canvas>())
            return;

        opacity *= node.Opacity;
        foreach (var component in node.Components)
        {
            // The count so far is the place in the tree, so on a tie a parent lies behind its
            // children.
            if (component is Renderer { Enabled: true } renderer)
                entries.Add(new Entry(renderer, opacity, RankOf(renderer, entries.Count)));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity);
    }

    private void DrawCamera(Camera camera, SKCanvas target, Viewport viewport)
    {
        if (camera.Post.IsNeutral)
        {
            DrawView(camera, target, viewport);
            return;
        }

        var (canvas, size) = post.Begin(camera.Post, viewport);
        canvas.Clear(SKColors.Black);
        DrawView(camera, canvas, size);
        post.End(camera.Post, target, viewport.Area);
    }

    private void DrawView(Camera camera, SKCanvas target, Viewport viewport)
    {
        // On a shared target, a camera without a background leaves the earlier cameras' pictures
        // showing beneath its own.
        if (camera.Background is { } background)
            target.Clear(background.ToSkia());

        var view = camera.ToCanvas * viewport.FromCanvas;
        painter.Begin(target, view, Sprite.PixelsPerUnit, viewport.Scale);
        foreach (var (renderer, opacity, _) in entries)
        {
            if (Array.IndexOf(camera.Draws, renderer.Node.Layer) < 0)
                continue;

            // Undoes what the previous renderer changed. The opacity already includes the
            // ancestors': 0.5 under 0.5 arrives as 0.25.
            painter.Restore(view, Color.White.WithAlpha(opacity));
            renderer.Draw(painter);
        }
    }

    private void DrawInterface(Node node)
    {
        if (!node.Active || node.Opacity <= 0)
            return;

        var (view, shade) = (painter.View, painter.Shade);
        painter.Shade = shade.WithAlpha(shade.A * node.Opacity);
        var button = node.TryGet<Button>();
        // This precedes the renderers and the reading of ownShade, so a shade set by the feedback
        // reaches this node and its children.
        button?.ShowFeedback(painter);

        foreach (var component in node.Components)
        {
            if (component is Renderer { Enabled: true } renderer)
                renderer.Draw(painter);
        }

        // The clip starts after the node's own renderers have drawn, so it cuts only the children.
        var clips = Clipper.Clips(node);
        if (clips)
        {
            painter.Canvas.Save();
            painter.Place(node);
            painter.Canvas.ClipRect(Painter.RectOf(node));
        }

        var ownShade = painter.Shade;
        for (var i = 0; i < node.Children.Count; i++)
        {
            // The button's note keeps the shade from before this node's opacity and feedback;
            // without a button, the children get ownShade.
            painter.Shade = node.Children[i] == button?.Note ? shade : ownShade;
            DrawInterface(node.Children[i]);
        }

        if (clips)
            painter.Canvas.Restore();
        painter.Restore(view, shade);
    }

    private readonly record struct Entry(Renderer Renderer, float Opacity, long Rank);
}
