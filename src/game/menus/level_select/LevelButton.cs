using System.Globalization;

namespace Vellorun.Game.Menus.LevelSelect;

/// <summary>A click carries the marker's level number; a sound request carries an <see cref="AudioClipType"/>.</summary>
public enum LevelButtonEvent { Click, Ready, PlayAudio }

/// <summary>
/// One level's marker on the route map. Its object is named after the level, as in "Level_12". It looks locked, open with its
/// stars, or the next level to play, and any of these may be selected.
/// </summary>
public sealed class LevelButtonView : View
{
    public const string BounceClip = "MapMarkerBounce";

    /// <summary>The selection loops in this clip, and settles in the other.</summary>
    public const string PulseClip = "MapMarkerPulse", RestClip = "MapMarkerRest";

    /// <summary>A press and a release farther apart than this, in pixels squared, were a drag of the map.</summary>
    const float DragSlack = 1000;

    const float SecondsBeforeSettling = 0.1f;
    const float SparklesHeight = 1;

    public static Colour selectedColor { get; } = new(1, 0.35f, 0.6f, 1);
    public static Colour selectedColorLast { get; } = new(1, 1, 0, 1);

    int _index;
    bool _locked;
    bool _isLast;
    bool _selected;
    bool _pressed;
    Vector2 _lastPosition;
    Vector2 _distance;

    public WorldText? NameLabel { get; set; }
    public SpriteVisual Renderer { get; set; } = null!;
    public Picture LockSprite { get; set; } = null!;
    public Picture NormalSprite { get; set; } = null!;
    public Picture PlayedSprite { get; set; } = null!;
    public SceneObject Star1 { get; set; } = null!;
    public SceneObject Star2 { get; set; } = null!;
    public SceneObject Star3 { get; set; } = null!;
    public SceneObject EmptyStar1 { get; set; } = null!;
    public SceneObject EmptyStar2 { get; set; } = null!;
    public SceneObject EmptyStar3 { get; set; } = null!;
    public SceneObject Glow { get; set; } = null!;
    public ClipPlayer wrongAnimation { get; set; } = null!;
    public ClipPlayer selectedAnimation { get; set; } = null!;

    /// <summary>Shared by every marker: the one that is unlocked moves them to itself.</summary>
    public ParticleEmitter Sparkles { get; set; } = null!;

    public int Index => _index;

    public bool IsLocked
    {
        get => _locked;
        set
        {
            Renderer.Picture = value ? LockSprite : PlayedSprite;
            _locked = value;
            NameLabel?.Owner.Active = !value;
            Glow.Active = false;
        }
    }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            if (value)
            {
                Glow.Active = true;
                Renderer.Picture = _isLast ? NormalSprite : PlayedSprite;
                Renderer.Colour = _isLast ? selectedColorLast : selectedColor;
                selectedAnimation.Play(PulseClip);
            }
            else
            {
                Glow.Active = false;
                Renderer.Colour = Colour.White;
                Renderer.Picture = PlayedSprite;
                wrongAnimation.Stop();
                selectedAnimation.Play(RestClip);
            }
        }
    }

    public bool IsLast
    {
        set => _isLast = value;
    }

    /// <exception cref="FormatException">The object's name has no number after "_".</exception>
    public void Init()
    {
        _index = int.Parse(Owner.Name.Replace("(Clone)", "").Split('_')[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        NameLabel?.Text = _index.ToString(CultureInfo.InvariantCulture);
        Selected = false;
        SetStars(0);
    }

    public void SetStars(int n)
    {
        Star1.Active = n >= 1;
        Star2.Active = n >= 2;
        Star3.Active = n >= 3;
        EmptyStar1.Active = !Star1.Active;
        EmptyStar2.Active = !Star2.Active;
        EmptyStar3.Active = !Star3.Active;
    }

    public void SetAsLast()
    {
        _isLast = true;
        Renderer.Picture = NormalSprite;
    }

    public void LastLevel()
    {
        Glow.Active = false;
        Renderer.Picture = NormalSprite;
    }

    /// <summary>Celebrates the marker that has just been unlocked.</summary>
    public void Sparkle()
    {
        Sparkles.Transform.Position = Transform.Position + new Vector3(0, SparklesHeight, 0);
        Sparkles.Play();
    }

    public void OnMouseDown() => _lastPosition = Controls.Pointer;

    public void OnMouseUp()
    {
        if (Pointer.IsOverInterface)
            return;
        _distance = _lastPosition - Controls.Pointer;
        if (_distance.LengthSquared() > DragSlack)
            return;

        if (Renderer.Picture == LockSprite)
        {
            wrongAnimation.Play(BounceClip);
            Raise(LevelButtonEvent.PlayAudio, AudioClipType.InvalidClick);
        }
        else
        {
            Raise(LevelButtonEvent.PlayAudio, AudioClipType.Click);
            Raise(LevelButtonEvent.Click, _index);
        }
    }

    protected override void OnStart() => StartRoutine(Settle());

    // The press is the marker's when the pointer's line of sight meets its collider; the release follows wherever the pointer is.
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.MouseLeft) && IsUnderPointer())
        {
            _pressed = true;
            OnMouseDown();
        }
        else if (_pressed && Controls.WasReleased(Key.MouseLeft))
        {
            _pressed = false;
            OnMouseUp();
        }
    }

    bool IsUnderPointer()
    {
        if (Camera.Main is not { } camera)
            return false;
        var (origin, direction) = camera.RayThrough(Controls.Pointer);
        return Rays.Cast(origin, direction, hitsTriggers: true)?.Collider.Owner == Owner;
    }

    IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(SecondsBeforeSettling);
        if (_locked)
            NameLabel?.Owner.Active = false;
        else if (_isLast && _index == 1)
            Renderer.Colour = selectedColorLast;
    }
}

/// <summary>Opens, fills in and selects its marker from the player's results, and answers its clicks.</summary>
public sealed class LevelButtonMediator(IPlayerModel playerModel, ILevelModel levelModel) : Mediator<LevelButtonView>
{
    public const string HighestLevelKey = "highestLevel";

    /// <summary>The first level without a result, as the route map last set it up.</summary>
    public static ref int HighestLevel => ref PerHost.Value(0);

    /// <summary>False in a test scene, which keeps <see cref="HighestLevel"/> to itself rather than in the player's preferences.</summary>
    public static ref bool StoresHighestLevel => ref PerHost.Value(true);

    /// <summary>The marker selected last, in whichever route map.</summary>
    public static ref LevelButtonView? selected => ref PerHost.Value<LevelButtonView?>(null);

    protected override void OnRegister()
    {
        Listen<int>(View, LevelButtonEvent.Click, OnClick);
        Listen<AudioClipType>(View, LevelButtonEvent.PlayAudio, clip => Dispatch(GameEvent.PlayAudio, clip));
        Listen(Context, GameEvent.LevelUnlocked, OnLevelUnlocked);
        View.Init();
        Init();
    }

    protected override void OnRemove()
    {
        if (selected == View)
            selected = null;
    }

    void Init()
    {
        var (n, results, last) = (View.Index, playerModel.Results.Count, playerModel.LastPlayedLevel);
        if (n > levelModel.LevelList.Count)
        {
            Owner.Active = false;
            return;
        }

        Owner.Active = true;
        View.Selected = false;
        View.IsLocked = true;
        if (n == 1 && results == 0)
        {
            View.IsLocked = false;
            Select();
            View.SetAsLast();
            return;
        }

        if (n <= results + 1)
            View.IsLocked = false;
        if (n <= results)
            View.SetStars(playerModel.Results[n - 1].StarCount);
        if (n == results + 1)
        {
            HighestLevel = n;
            if (StoresHighestLevel)
                Preferences.Set(HighestLevelKey, n);
            View.SetAsLast();
        }

        if (View.IsLocked)
            return;
        if (n == last && last == results + 1)
        {
            Select();
            levelModel.CurrentLevelIndex = last;
        }
        else if (n == last + 1)
        {
            Select();
            levelModel.CurrentLevelIndex = last + 1;
            Dispatch(GameEvent.LevelChange);
        }
    }

    void Select()
    {
        View.Selected = true;
        selected = View;
    }

    void OnClick(int level)
    {
        if (selected == View)
            return;

        levelModel.CurrentLevelIndex = level;
        View.Selected = true;
        Dispatch(GameEvent.LevelChange);
        if (selected is { } previous)
        {
            previous.Selected = false;
            if (previous.Index == playerModel.LastLevelIndex)
                previous.LastLevel();
        }

        selected = View;
    }

    void OnLevelUnlocked()
    {
        if (View.Index != playerModel.LastLevelIndex)
            return;

        View.Sparkle();
        View.IsLast = true;
        View.IsLocked = false;
        Select();
        levelModel.UnlockLevel = false;
    }
}
