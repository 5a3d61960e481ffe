namespace Vellorun.Game.Menus.RouteMap;

/// <summary>Both carry the <see cref="MapNavigationButtonView"/> concerned.</summary>
public enum NavigationButtonEvents { OnNavigationButtonClicked, OnNavigationRequestedFromCamera }

/// <summary>
/// The row of page buttons under the route map. The middle one stands for the camera's page, and the highlight runs ahead of it
/// while the map is dragged fast; a button moves the camera by as many pages as it lies from the highlight's place.
/// </summary>
public sealed class NavigatorButtonGroupView : View
{
    public const float maxDelta = 10;
    public const float deltaTreshold = 1;

    const float FirstStepSeconds = 0.1f;
    const float SlowingSeconds = 0.05f;

    public List<MapNavigationButtonView> mapNavigationButtons { get; } = [];
    public Routine? animationCoroutine { get; private set; }
    public RouteCamera? routeCamera { get; set; }

    int Middle => (int)(mapNavigationButtons.Count * 0.5f);

    /// <summary>Where the highlight rests: the middle, unless the camera is in the first or last pages.</summary>
    public int TargetIndex
    {
        get
        {
            if (routeCamera is null)
                return Middle;
            var (page, total) = (routeCamera.GetPageNumber(), routeCamera.GetTotalPage());
            return page < Middle ? page : page > total - Middle ? page + mapNavigationButtons.Count - total - 2 : Middle;
        }
    }

    public void OnRouteMovedWithTouch(float delta)
    {
        var (page, total) = routeCamera is null ? (Middle, 2 * Middle) : (routeCamera.GetPageNumber(), routeCamera.GetTotalPage());
        if (page < Middle || page > total - Middle)
        {
            Request(TargetIndex);
            return;
        }

        var size = Math.Abs(delta);
        if (size < deltaTreshold)
            return;
        var steps = size > maxDelta ? 4 : size > 8.5f ? 3 : size > 5.5f ? 2 : 1;
        Request(delta < 0 ? Middle - steps : Middle + steps);
    }

    /// <summary>Highlights one button alone.</summary>
    public void Highlight(MapNavigationButtonView button) => mapNavigationButtons.ForEach(each => each.Selected = each == button);

    public void AnimateToCenter(MapNavigationButtonView button)
    {
        animationCoroutine?.Stop();
        animationCoroutine = StartRoutine(StepToTarget(mapNavigationButtons.IndexOf(button)));
    }

    protected override void OnCreate()
    {
        mapNavigationButtons.AddRange(Owner.Children.Select(child => child.Find<MapNavigationButtonView>()).OfType<MapNavigationButtonView>());
        if (mapNavigationButtons.Count > 0)
            mapNavigationButtons[Middle].Selected = true;
    }

    void Request(int index) => Raise(NavigationButtonEvents.OnNavigationRequestedFromCamera, mapNavigationButtons[index]);

    // The target is asked for again at every step: a jump past the map's end is held back at the end only in the next frame.
    IEnumerator<Wait> StepToTarget(int index)
    {
        for (var steps = 0; index != TargetIndex; steps++)
        {
            yield return Wait.Seconds(FirstStepSeconds + SlowingSeconds * steps);
            if (TargetIndex is var target && target == index)
                yield break;
            mapNavigationButtons[index].Selected = false;
            index += Math.Sign(target - index);
            mapNavigationButtons[index].Selected = true;
        }
    }
}

public sealed class NavigationButtonGroupMediator : Mediator<NavigatorButtonGroupView>
{
    protected override void OnRegister()
    {
        Listen<MapNavigationButtonView>(View, NavigationButtonEvents.OnNavigationRequestedFromCamera, OnRequested);
        Listen<MapNavigationButtonView>(Context, NavigationButtonEvents.OnNavigationButtonClicked, OnClicked);
        Listen<float>(Context, RouteCameraEvents.MovedWithTouch, View.OnRouteMovedWithTouch);
        Listen<RouteCamera>(Context, RouteCameraEvents.OnRouteCameraInit, OnRouteCameraInit);
    }

    void OnRequested(MapNavigationButtonView button)
    {
        View.Highlight(button);
        View.AnimateToCenter(button);
    }

    void OnClicked(MapNavigationButtonView button)
    {
        View.Highlight(button);
        Dispatch(RouteCameraEvents.RequestMoveToNextPage, button.pagingFactor - View.TargetIndex);
        View.AnimateToCenter(button);
    }

    void OnRouteCameraInit(RouteCamera camera)
    {
        if (View.routeCamera is not null)
            return;
        View.routeCamera = camera;
        View.OnRouteMovedWithTouch(0);
    }
}

/// <summary>One page button: a dot that swells when it is highlighted.</summary>
public sealed class MapNavigationButtonView : View
{
    const float Swell = 1.2f;
    const float SwellSeconds = 0.05f;
    const float SettleSeconds = 0.45f;

    bool selected;

    public Picture normalImage { get; set; } = null!;
    public Picture selectedImage { get; set; } = null!;

    /// <summary>The button's page value: its place in the row.</summary>
    public int pagingFactor { get; set; }

    // Asked for again in every frame of a drag, the lit button swells again each time, and so stays swollen while it is held.
    public bool Selected
    {
        get => selected;
        set
        {
            selected = value;
            Get<Image>().Picture = value ? selectedImage : normalImage;
            Tween.StopAll(Transform);
            if (value)
                new TweenSequence(Transform).Then(Tween.Scale(Transform, Swell, SwellSeconds)).Then(Tween.Scale(Transform, 1, SettleSeconds));
            else
                Tween.Scale(Transform, 1, SettleSeconds);
        }
    }

    public void OnClick() => Raise(NavigationButtonEvents.OnNavigationButtonClicked, this);
}

public sealed class MapNavigationButtonMediator : Mediator<MapNavigationButtonView>
{
    protected override void OnRegister() => DispatchToContext(NavigationButtonEvents.OnNavigationButtonClicked);
}
