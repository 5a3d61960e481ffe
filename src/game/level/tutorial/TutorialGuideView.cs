namespace Vellorun.Game.Level.Tutorial;

/// <summary>Carries the tutorial in a level, and keeps each hand on the control that its hint is about.</summary>
public sealed class TutorialGuideView : View
{
    public TutorialController Controller { get; set; } = null!;

    /// <summary>Where each hint points, by the name of its clip. The mediator fills it from the layout on the screen.</summary>
    public Dictionary<string, HandAim> Aims { get; } = [];

    protected override void OnLateFrame()
    {
        Aim(Controller.LeftHand, Controller.LeftHandAnimCont);
        Aim(Controller.RightHand, Controller.RightHandAnimCont);
    }

    void Aim(SceneObject hand, ClipPlayer hint)
    {
        if (hand.Active && hint.Current is { } clip && Aims.TryGetValue(clip.Name, out var aim) && aim.Control.IsAlive)
            hand.Get<HintHand>().PointAt(aim);
    }
}
