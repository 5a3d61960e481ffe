namespace Vellorun.Game.Garage.Cameras;

/// <summary>Reserved for swapping what the camera looks at. Neither it nor its mediator does anything.</summary>
public sealed class CameraTargetSwapperView : View
{
    public float defaultTweenDuration { get; init; } = 0.5f;
}

/// <inheritdoc cref="CameraTargetSwapperView"/>
public sealed class CameraTargetSwapperMediator : Mediator<CameraTargetSwapperView>;
