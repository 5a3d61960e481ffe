namespace Vellorun.Engine.Motion;

/// <summary>Which time a <see cref="ClipPlayer"/> follows.</summary>
public enum ClipTiming
{
    GameTime,
    RealTime,

    /// <summary>For clips that move kinematic bodies, which must move a little in every step.</summary>
    PhysicsSteps,
}

/// <summary>Plays one of its clips at a time on its object. The first is its default clip.</summary>
public class ClipPlayer(params IReadOnlyList<Clip> clips) : Component
{
    const float RoundingSlack = 1e-5f;

    readonly List<SceneObject> moved = [];
    Clip? bound;
    float time;
    int plays;

    public IReadOnlyList<Clip> Clips { get; } = clips;

    /// <summary>The clip that plays or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the default clip starts whenever the player is enabled with nothing playing.</summary>
    public bool PlaysByItself { get; set; }

    public ClipTiming Timing { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>How far the current clip has come, from 0 to 1.</summary>
    public float Progress => Current is null ? 0 : time / Current.Seconds;

    public bool Plays(string name) => IsPlaying && Current?.Name == name;

    public void Play() => Play(Clips[0]);

    /// <summary>Starts a clip afresh, <paramref name="progress"/> of the way through. An unknown name is logged as a warning.</summary>
    public void Play(string name, float progress = 0)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
            {
                Play(Clips[i], progress);
                return;
            }
        }

        Log.Warning($"{this} has no clip \"{name}\".");
    }

    /// <summary>Leaves everything where the clip has put it.</summary>
    public void Stop()
    {
        IsPlaying = false;
        plays++;
    }

    protected override void OnEnable()
    {
        PerHost.Instance<ClipRunner>().Add(this);
        if (PlaysByItself && !IsPlaying && Clips.Count > 0)
            Play();
    }

    /// <summary>Whether time passes for the player just now.</summary>
    private protected virtual bool Prepare() => true;

    internal void Advance(float seconds)
    {
        if (!Prepare() || !IsPlaying || Current is not { } clip)
            return;

        var (from, to, play) = (time, time + seconds * Speed, plays);
        var reachesEnd = to >= clip.Seconds - RoundingSlack;
        time = !reachesEnd ? to : clip.Loops ? Math.Max(to - clip.Seconds, 0) % clip.Seconds : clip.Seconds;
        IsPlaying = clip.Loops || !reachesEnd;
        Show(clip);

        RaiseEvents(clip, from, reachesEnd ? float.MaxValue : to, play);
        if (reachesEnd && clip.Loops)
            RaiseEvents(clip, 0, time, play);
    }

    void Play(Clip clip, float progress = 0)
    {
        (Current, IsPlaying, time) = (clip, true, Maths.Saturate(progress) * clip.Seconds);
        plays++;
        if (IsRunning)
            Show(clip);
    }

    void Show(Clip clip)
    {
        if (bound != clip)
        {
            moved.Clear();
            bound = null;
            foreach (var (path, _) in clip.Tracks)
                moved.Add(Follow(path));
            bound = clip;
        }

        for (var i = 0; i < moved.Count; i++)
        {
            if (moved[i].IsAlive)
                clip.Tracks[i].Show(moved[i], time);
        }
    }

    SceneObject Follow(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(Owner,
        (parent, name) => parent.FindChild(name) ?? throw new InvalidOperationException($"{this} finds no \"{path}\" to move."));

    // An event may stop the clip or start another, and then the rest are dropped.
    void RaiseEvents(Clip clip, float from, float before, int play)
    {
        foreach (var (at, raise) in clip.Events)
        {
            if (play == plays && at >= from && at < before)
                raise(Owner);
        }
    }
}

/// <summary>One host's running clip players.</summary>
sealed class ClipRunner
{
    readonly List<(ClipPlayer Player, int Spell)> players = [];

    public void Add(ClipPlayer player) => players.Add((player, player.Spell));

    public void AdvanceStep() => Advance(inStep: true);

    public void AdvanceFrame()
    {
        Advance(inStep: false);
        players.RemoveAll(static entry => entry.Player.Spell != entry.Spell);
    }

    void Advance(bool inStep)
    {
        var (gameDelta, realDelta) = (Clock.Delta, Clock.RealDelta);
        for (int i = 0, count = players.Count; i < count; i++)
        {
            var (player, spell) = players[i];
            try
            {
                if (player.Spell == spell && inStep == (player.Timing == ClipTiming.PhysicsSteps))
                    player.Advance(player.Timing == ClipTiming.RealTime ? realDelta : gameDelta);
            }
            catch (Exception failure)
            {
                player.Stop();
                Log.Exception(failure);
            }
        }
    }
}
