namespace Plindar.Engine;

/// <summary>
/// Loads scenes. A load always happens between frames: the old scene's nodes go, except those that survive scenes, the
/// new one is built, and the scene-loaded handlers run.
/// </summary>
public static class Scenes
{
    private const int FramesOfAsyncLoad = 2;

    private static readonly PerRun<Scene> ActiveScene = new(() => Scene.None);
    private static readonly PerRun<List<PendingLoad>> Loads = new(() => []);

    /// <summary>The scene that was loaded last other than additively, or <see cref="Scene.None"/>.</summary>
    public static Scene Active => ActiveScene.Value;

    /// <summary>Every scene that has a builder.</summary>
    public static IEnumerable<Scene> All => Catalog.Current.Scenes.Keys;

#pragma warning disable CS1591 // nothing uses it
    public static bool IsLoading => Loads.Value.Count > 0;
#pragma warning restore CS1591

    /// <summary>
    /// True when a builder makes a scene of that name, for a caller that would rather not load what is missing.
    /// </summary>
    public static bool Exists(string name) => All.Any(scene => scene.Name == name);

    /// <summary>Loads at the end of this frame. An additive load keeps the present nodes and the active scene.</summary>
    public static void Load(string name, bool additive = false) => Begin(s => s.Name == name, name, additive, 0);

    /// <inheritdoc cref="Load(string, bool)"/>
    public static void Load(int index, bool additive = false) => Begin(s => s.Index == index, index, additive, 0);

    /// <summary>Loads a few frames later; until then the old scene stays the active one and goes on.</summary>
    public static Operation LoadAsync(string name, bool additive = false) =>
        Begin(scene => scene.Name == name, name, additive, FramesOfAsyncLoad);

    /// <inheritdoc cref="LoadAsync(string, bool)"/>
    public static Operation LoadAsync(int index, bool additive = false) =>
        Begin(scene => scene.Index == index, index, additive, FramesOfAsyncLoad);

    /// <summary>Names the active scene without building anything, for tests of code that asks where it is.</summary>
    public static void Pretend(Scene scene) => ActiveScene.Value = scene;

    internal static void FinishLoads()
    {
        var loads = Loads.Value;
        if (loads is not [var load, ..] || load.DueFrame > Clock.Frame)
            return;
        loads.RemoveAt(0);
        Switch(load);
        load.Done = true;
    }

    private static PendingLoad Begin(Func<Scene, bool> wanted, object key, bool additive, int frames)
    {
        var load = new PendingLoad(All.FirstOrDefault(wanted, Scene.None), additive, Clock.Frame + frames);
        load.Done = load.Scene == Scene.None;
        if (load.Done)
            Diagnostics.Report($"There is no scene \"{key}\".");
        else
            Loads.Value.Add(load);
        return load;
    }

    private static void Switch(PendingLoad load)
    {
        var stage = Run.Current.Stage;
        if (!load.Additive)
        {
            foreach (var root in stage.Roots.ToArray())
                if (!root.SurvivesScenes && root.Parent is null)
                    root.DestroyNow();
            World.ForgetDestroyed();
            ActiveScene.Value = load.Scene;
        }
        Diagnostics.Log($"Scene {load.Scene.Name}");
        Diagnostics.Guard(() => stage.Construct(Catalog.Current.Scenes[load.Scene]));
        stage.Broadcast(Handlers.SceneLoaded, component => component.OnSceneLoaded(load.Scene));
    }

    private sealed class PendingLoad(Scene scene, bool additive, int dueFrame) : Operation
    {
        public Scene Scene => scene;

        public bool Additive => additive;

        public int DueFrame => dueFrame;

        public bool Done { get; set; }

        public override bool IsDone => Done;
    }
}
