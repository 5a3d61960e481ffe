using Vellorun.Game.App.Loading;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Surroundings;

namespace Vellorun.Game.App.Contexts;

public sealed class EnvironmentBootstrap() : ContextRoot(new EnvironmentContext());

/// <summary>Lives as long as a level's environment, and starts the level when it arrives.</summary>
public sealed class EnvironmentContext : Context
{
    protected override void mapBindings()
    {
        Mediate<FailPlane, FailPlaneMediator>();
        Mediate<FailCloudAnimationView, FailCloudAnimationMediator>();
        Mediate<SkyCloudsGeneratorView, SkyCloudsGeneratorMediator>();
        Mediate<SkyCloudsMoverView, SkyCloudsMoverMediator>();
        On(ContextEvent.Start).Run<InitEnvironmentCommand>();
    }
}
