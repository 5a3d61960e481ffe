namespace Vellorun.Game.App.Contexts;

/// <summary>Makes every context hear all the values of an enumeration.</summary>
public sealed class CrossContextBinder(ContextBridge crossContextBridge)
{
    public CrossContextBinder BindEvents<TEvent>() where TEvent : struct, Enum
    {
        foreach (var value in Enum.GetValues<TEvent>())
            crossContextBridge.Bind(value);
        return this;
    }

    /// <summary>All the events by which the game's scenes talk to each other.</summary>
    public CrossContextBinder BindGameEvents() => BindEvents<GameEvent>()
        .BindEvents<ScreenEvent>()
        .BindEvents<AdEvent>()
        .BindEvents<AdResultEvent>()
        .BindEvents<PaintShopEvent>()
        .BindEvents<VinylShopEvent>()
        .BindEvents<PopupEvents>()
        .BindEvents<PhotoEffectEvent>()
        .BindEvents<RouteCameraEvents>()
        .BindEvents<QualitySelectorEvent>()
        .BindEvents<TimerEvents>()
        .BindEvents<TimerPickUpEvents>()
        .BindEvents<CarExhaustEvents>()
        .BindEvents<CollectibleVfxEvents>();
}
