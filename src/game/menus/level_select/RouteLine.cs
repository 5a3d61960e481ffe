namespace Vellorun.Game.Menus.LevelSelect;

public enum RouteLineViewEvent { AnimationEnd }

/// <summary>The road that joins the markers. When a level has just been unlocked, it announces that once the map has settled.</summary>
public sealed class RouteLineView : View
{
    const float SecondsBeforeAnnouncing = 0.2f;

    public void AnnounceUnlock() => StartRoutine(Announce());

    IEnumerator<Wait> Announce()
    {
        yield return Wait.Seconds(SecondsBeforeAnnouncing);
        Raise(RouteLineViewEvent.AnimationEnd);
    }
}

public sealed class RouteLineMediator(ILevelModel levelModel, IPlayerModel playerModel) : Mediator<RouteLineView>
{
    protected override void OnRegister()
    {
        Listen(View, RouteLineViewEvent.AnimationEnd, OnAnimationEnd);
        if (levelModel.UnlockLevel)
            View.AnnounceUnlock();
    }

    void OnAnimationEnd()
    {
        playerModel.LastPlayedLevel = playerModel.LastLevelIndex;
        Dispatch(GameEvent.LevelUnlocked);
    }
}
