using Vellorun.Game.App.Loading;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.RouteMap;

namespace Vellorun.Game.App.Contexts;

public sealed class RouteBootstrap() : ContextRoot(new RouteContext());

/// <summary>Lives as long as the route map: its camera, the level markers and the road between them. The level screen over it is the main context's.</summary>
public sealed class RouteContext : Context
{
    protected override void mapBindings()
    {
        Mediate<RouteCamera, RouteCameraMediator>();
        Mediate<LevelButtonView, LevelButtonMediator>();
        Mediate<RouteLineView, RouteLineMediator>();

        On(ContextEvent.Start).Run<InitRouteCommand>().Once();
    }
}
