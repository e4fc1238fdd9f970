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

    /// <summary>The template of the film, whose root carries the animator that times it.</summary>
    public Template? Clip { get; set; }

    /// <summary>Starts the film as soon as it is prepared.</summary>
    public bool PlaysWhenReady { get; set; } = true;

    /// <summary>True once the film is built and until it ends or is stopped.</summary>
    public bool IsPrepared => film.IsAlive();

    /// <summary>True while the film is shown, from <see cref="Play"/> until its animator has played one pass.</summary>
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

    /// <summary>Shows the film, building it first if need be.</summary>
    public void Play()
    {
        Prepare();
        film?.SetActive(true);
    }

    /// <summary>Ends the film at once and destroys it; a later <see cref="Play"/> builds it afresh.</summary>
    public void Stop() => film?.DestroyNow();

    /// <summary>Ends the film once its animator has played one pass.</summary>
    protected internal override void OnLateFrame()
    {
        if (IsPlaying && timeline!.NormalizedTime >= 1)
            Stop();
    }

    /// <summary>Takes the film with it.</summary>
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
