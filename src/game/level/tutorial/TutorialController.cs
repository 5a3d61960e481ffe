using System.Globalization;

namespace Vellorun.Game.Level.Tutorial;

/// <summary>
/// A guided first drive. It plays a recorded timeline of the five driving buttons, with a hand on each one that the next frame
/// of it expects, and holds the world still until the player presses just those. It can record one too.
/// It is told the buttons, and started, by whatever carries it: <see cref="TutorialGuideMediator"/> in a level.
/// </summary>
[RunsAfter(typeof(TutorialGuideMediator))]
public sealed class TutorialController : Component
{
    /// <summary>The text resources of the recordings are this and a level's index.</summary>
    public const string ResourcePrefix = "Tutorial";

    public const string PressThrottleClip = nameof(PressThrottle), PressBrakeClip = nameof(PressBrake), PressNosClip = nameof(PressNos);
    public const string PressLBClip = nameof(PressLB), PressRBClip = nameof(PressRB);

    const float UnlockSeconds = 1;

    /// <summary>The first buttons of a frame, which the left hand shows; the steering follows.</summary>
    const int PedalCount = 3;

    /// <summary>The first controller that woke.</summary>
    public static ref TutorialController? _instance => ref PerHost.Value<TutorialController?>(null);

    /// <summary>Points at the throttle, the brake and the nitro.</summary>
    public SceneObject LeftHand { get; set; } = null!;

    /// <summary>Points at the steering.</summary>
    public SceneObject RightHand { get; set; } = null!;

    public ClipPlayer LeftHandAnimCont { get; private set; } = null!;
    public ClipPlayer RightHandAnimCont { get; private set; } = null!;

    // The buttons as they are now: 1 pressed, 0 released.
    public int Gas { get; set; }
    public int Brake { get; set; }
    public int Nos { get; set; }
    public int LBtn { get; set; }
    public int RBtn { get; set; }

    public ButtonStates? btnStates { get; set; }
    public bool StartCapturingButtons { get; private set; }

    /// <summary>No work in the frames, until a second after a recording has been asked for.</summary>
    public bool LockUpdate { get; private set; }

    /// <summary>The world is held until the throttle is pressed.</summary>
    public bool CheckThrottle { get; private set; }

    public bool PlayTutorial { get; private set; }
    public bool IsPlayerPressingCorrectButtons { get; private set; }

    /// <summary>The frame of the timeline that is to be matched next.</summary>
    public int TimelineIndex { get; private set; }

    /// <summary>Whether the whole timeline has been played.</summary>
    public bool IsFinished => PlayTutorial && TimelineIndex >= (btnStates?.Length ?? 0);

    public static string RecordingFile(int levelIndex) =>
        Path.Combine(Folders.Work, "PelEd", ResourcePrefix + levelIndex.ToString(CultureInfo.InvariantCulture) + ".json");

    public void StartPlayingTutorial() => (CheckThrottle, PlayTutorial) = (false, true);

    public void StopPlayingTutorial() => PlayTutorial = false;

    /// <summary>Records the player's buttons; but with a recording loaded, plays that instead.</summary>
    public void StartCapturingButtonStates()
    {
        if (btnStates is not null)
        {
            StartPlayingTutorial();
            return;
        }

        btnStates = new();
        StartCapturingButtons = true;
    }

    public void StopCapturingButtonStates() => StartCapturingButtons = false;

    /// <summary>Ends the recording and writes it for the makers, over any earlier file of the level. A failure is logged.</summary>
    public void SerializeButtonStates(int LevelIndex)
    {
        StartCapturingButtons = false;
        var path = RecordingFile(LevelIndex);
        try
        {
            SafeFile.Write(path, (btnStates ?? new()).ToJson());
            Log.Message($"The tutorial's recording is in {path}.");
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Loads the level's recording, and lifts the lock a second of game time later either way.</summary>
    /// <returns>False, with any earlier recording kept, if the level has none or it cannot be read.</returns>
    public bool DeserializeButtonStates(int LevelIndex)
    {
        StartRoutine(Unlock());
        var name = ResourcePrefix + LevelIndex.ToString(CultureInfo.InvariantCulture);
        if (Assets.FindText(name) is not { } text)
            return false;

        try
        {
            btnStates = ButtonStates.FromJson(text);
            return true;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"{name}: {failure.Message}");
            return false;
        }
    }

    public void PressThrottle() => EnableAndPlayAnim(LeftHand, LeftHandAnimCont, PressThrottleClip);

    public void PressBrake() => EnableAndPlayAnim(LeftHand, LeftHandAnimCont, PressBrakeClip);

    public void PressNos() => EnableAndPlayAnim(LeftHand, LeftHandAnimCont, PressNosClip);

    public void PressLB() => EnableAndPlayAnim(RightHand, RightHandAnimCont, PressLBClip);

    public void PressRB() => EnableAndPlayAnim(RightHand, RightHandAnimCont, PressRBClip);

    /// <summary>Shows the hand and plays the hint. A hint that is playing already goes on, so that it can be seen to move.</summary>
    public static void EnableAndPlayAnim(SceneObject hand, ClipPlayer animation, string name)
    {
        hand.Active = true;
        if (!animation.Plays(name))
            animation.Play(name);
    }

    public void DisableAllAnims() => ShowHints(null, null);

    protected override void OnCreate()
    {
        (StartCapturingButtons, LockUpdate, CheckThrottle, PlayTutorial, TimelineIndex) = (false, true, true, false, 0);
        (Gas, Brake, Nos, LBtn, RBtn) = (0, 0, 0, 0, 0);
        IsPlayerPressingCorrectButtons = true;
        (LeftHandAnimCont, RightHandAnimCont) = (LeftHand.Get<ClipPlayer>(), RightHand.Get<ClipPlayer>());
        _instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void OnFrame()
    {
        if (LockUpdate)
            return;

        if (StartCapturingButtons)
            btnStates!.Add(Gas, Brake, Nos, LBtn, RBtn);

        if (CheckThrottle)
        {
            Clock.Scale = Gas != 0 ? 1 : 0;
            ShowHints(Gas != 0 ? null : PressThrottleClip, null);
            return;
        }

        if (!PlayTutorial || btnStates is not { } timeline || TimelineIndex >= timeline.Length)
            return;

        // Every button that should be down has a hand, whether it is held already or not, so that a player who does as the
        // hands show keeps it held; and a hand that goes away says to let go. One that should be up gets none. The nitro,
        // which holds the throttle open, has the left hand before the throttle.
        IsPlayerPressingCorrectButtons = true;
        string? left = null, right = null;
        ReadOnlySpan<int> now = [Gas, Brake, Nos, LBtn, RBtn];
        ReadOnlySpan<string> hints = [PressThrottleClip, PressBrakeClip, PressNosClip, PressLBClip, PressRBClip];
        for (var button = 0; button < now.Length; button++)
        {
            var expected = timeline[button, TimelineIndex];
            if (expected != now[button])
                IsPlayerPressingCorrectButtons = false;
            if (expected == 1 && button < PedalCount)
                left = hints[button];
            else if (expected == 1)
                right = hints[button];
        }

        ShowHints(left, right);
        if (IsPlayerPressingCorrectButtons)
            TimelineIndex++;
        Clock.Scale = IsPlayerPressingCorrectButtons ? 1 : 0;
    }

    IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(UnlockSeconds);
        LockUpdate = false;
    }

    // Hides the hands and shows those that are named, without starting again a hint that is showing already.
    void ShowHints(string? left, string? right)
    {
        Show(LeftHand, LeftHandAnimCont, left);
        Show(RightHand, RightHandAnimCont, right);

        static void Show(SceneObject hand, ClipPlayer animation, string? hint)
        {
            if (hint is not null)
            {
                EnableAndPlayAnim(hand, animation, hint);
                return;
            }

            animation.Stop();
            hand.Active = false;
        }
    }
}
