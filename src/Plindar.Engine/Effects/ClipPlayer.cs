namespace Plindar.Engine;

/// <summary>
/// Plays a film that is a template. The animator on its root sets the length, and it fills the screen with a canvas or
/// camera of its own. The film is destroyed when it ends.
/// </summary>
public sealed class ClipPlayer : Component
{
    private Node? film;
    private Animator? timeline;
    private float speed = 1;

    public Template? Clip { get; set; }

    /// <summary>Starts the film as soon as it is prepared.</summary>
    public bool PlaysWhenReady { get; set; } = true;

    public bool IsPrepared => film.IsAlive();

    public bool IsPlaying => film.IsAlive() && film.ActiveSelf;

    /// <summary>The film's seconds at normal speed, once it is prepared.</summary>
    public float Length => timeline?.Length ?? 0;

    /// <summary>The pace of every animator and particle effect in the film.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            speed = value;
            PassSpeedOn();
        }
    }

    /// <summary>Builds the film. With no clip it reports a fault and never plays.</summary>
    public void Prepare()
    {
        if (IsPrepared)
            return;
        if (Clip is null)
        {
            Diagnostics.Report("There is no clip to play.", this);
            return;
        }
        film = World.Build(() => Clip.Instantiate().Hidden(), Node);
        timeline = film.Get<Animator>();
        PassSpeedOn();
        if (PlaysWhenReady)
            Play();
    }

    public void Play()
    {
        Prepare();
        film?.SetActive(true);
    }

    public void Stop() => film?.DestroyNow();

    protected internal override void OnLateFrame()
    {
        if (IsPlaying && timeline!.NormalizedTime >= 1)
            Stop();
    }

    protected internal override void OnDestroyed() => Stop();

    private void PassSpeedOn()
    {
        if (!film.IsAlive())
            return;
        foreach (var animator in film.FindAllBelow<Animator>(includeInactive: true))
            animator.Speed = speed;
        foreach (var particles in film.FindAllBelow<Particles>(includeInactive: true))
            particles.Speed = speed;
    }
}
