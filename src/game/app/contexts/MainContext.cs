using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Session;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.App.Contexts;

public sealed class MainBootstrap() : ContextRoot(new MainContext());

/// <summary>Lives for the whole run. It owns the models and services, and mediates every screen, panel and popup.</summary>
public sealed class MainContext : Context
{
    protected override void mapBindings()
    {
        new CrossContextBinder(Bridge).BindGameEvents();
        BindModels();
        BindViews();
        BindCommands();
        Clock.FrameRate = 30;
    }

    void BindModels()
    {
        Share<IPlayerModel, PlayerModel>();
        Share<IScreenModel, ScreenModel>();
        Share<IBackEndService, LocalSaveService>();
        Share<PlayerNotices>();
    }

    void BindViews()
    {
    }

    void BindCommands()
    {
        On(ContextEvent.Start).Run<AuthCommand>().Once();
        On(BackEndEvent.LoggedIn).Run<LoggedInCommand>();
        On(BackEndEvent.DataReady).Run<InitMainCommand>();
        On(GameEvent.SaveGame).Run<SaveCommand>();
        On(GameEvent.Restart).Run<RestartCommand>();
    }
}
