/*
 * Holds the renderers and cameras of a run and draws them into one list. Renderers join through
 * Add when enabled and leave in a sweep, which runs before each picture and whenever the list is
 * full. Paint refreshes the sort keys, then goes through the cameras by depth, the overlays once
 * without a camera, and last the cameras above overlays.
 */
using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>Keeps a run's renderers in drawing order and takes them through its cameras.</summary>
internal static class Painter
{
    private static readonly PerRun<List<Entry>> Entries = new(() => []);
    private static readonly PerRun<List<Camera>> CameraList = new(() => []);
    private static readonly PerRun<bool> DepthSwitch = new(() => true);

    public static List<Camera> Cameras => CameraList.Value;

    public static ref bool SortsByDepth => ref DepthSwitch.Value;

    public static void Add(Renderer renderer)
    {
        // A renderer that stops and is enabled again before the next sweep still has its entry and
        // must not get a second.
        if (renderer.IsInPainter)
            return;
        var entries = Entries.Value;
        // A run that never draws must still let go of what has been destroyed.
        if (entries.Count == entries.Capacity)
            DropStopped(entries);
        renderer.IsInPainter = true;
        entries.Add(new Entry(renderer, 0, 0));
    }

    public static void Paint(DrawList list)
    {
        list.Reset(Screen.Width, Screen.Height);
        var entries = InDrawingOrder();
        Cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

        foreach (var camera in Cameras)
            if (!camera.AboveOverlays)
                PaintThrough(camera, entries, list);
        foreach (var entry in entries)
            if (entry.Renderer.IsOverlay)
                Draw(entry.Renderer, list, Matrix3x2.Identity, null);
        foreach (var camera in Cameras)
            if (camera.AboveOverlays)
                PaintThrough(camera, entries, list);
    }

    private static void PaintThrough(Camera camera, ReadOnlySpan<Entry> entries, DrawList list)
    {
        if (camera.Background is { } background)
        {
            list.Reset(list.Width, list.Height);
            list.Background = background;
        }
        var toScreen = camera.ToScreen;
        foreach (var entry in entries)
            if (camera.CullingMask.Contains(entry.Renderer.Node) && !entry.Renderer.IsOverlay)
                Draw(entry.Renderer, list, toScreen, camera);
    }

    private static void Draw(Renderer renderer, DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        try
        {
            renderer.Draw(list, toScreen, camera);
        }
        catch (Exception error)
        {
            Diagnostics.Report(error, renderer);
        }
    }

    // The order seldom changes between frames, so it is checked each time and mended only when needed.
    private static Span<Entry> InDrawingOrder()
    {
        DropStopped(Entries.Value);
        // The span is the list's own storage, so new keys and a new order last into the next
        // frame.
        var entries = CollectionsMarshal.AsSpan(Entries.Value);
        var byDepth = SortsByDepth;
        var isSorted = true;
        for (var i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            var renderer = entry.Renderer;
            // The layer outweighs any order, even a negative one: layer 2 with the lowest int
            // gives 6442450944, one more than layer 1 with the highest.
            entry.Rank = ((long)renderer.SortingLayer << 32) + renderer.SortingOrder;
            // Lower sorts first, so Z 5 becomes -5 and is drawn before Z 1.
            entry.Nearness = byDepth ? -renderer.Node.Position.Z : 0;
            isSorted &= i == 0 || entries[i - 1].CompareTo(entry) <= 0;
        }
        if (!isSorted)
            entries.Sort();
        return entries;
    }

    /// <summary>
    /// The test also writes the flag, so a renderer that is dropped can be added again later.
    /// </summary>
    private static void DropStopped(List<Entry> entries) =>
        entries.RemoveAll(static entry => !(entry.Renderer.IsInPainter = entry.Renderer.IsRunning));

    private record struct Entry(Renderer Renderer, long Rank, float Nearness) : IComparable<Entry>
    {
        /// <summary>
        /// The sort is not stable, so the Id settles ties and keeps equal renderers from changing
        /// places.
        /// </summary>
        public readonly int CompareTo(Entry other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Renderer.Id.CompareTo(other.Renderer.Id);
    }
}
