/*
 * Checks how contexts bind commands, share objects, pass events on and mediate views, using two
 * contexts placed in one scene before each test. Commands and mediators write into a single diary
 * that Home binds and Guest receives too, so the order of its entries shows the order in which
 * things ran. Placing the contexts already writes two entries, so tests that compare later ones
 * clear it first.
 */
namespace Vellorun.Engine.Tests.Wiring;

public sealed class WiringTests : HostedTest
{
    readonly Context home = new Home();
    readonly Context guest = new Guest();

    public WiringTests()
    {
        // Home is placed before Guest, whose mediator and start command take the diary that only
        // Home binds.
        Place(new SceneObject("Home", new ContextRoot(home)));
        Place(new SceneObject("Guest", new ContextRoot(guest)).Holding(new SceneObject("Asleep", new Bell()).Inactive()));
    }

    enum Signal { Relayed, Local, Slow, Ring, Unserved }

    interface IBell : IView;

    Diary Notes => home.Get<Diary>();

    [Fact]
    public void A_context_mediates_even_inactive_views_before_it_starts() => Assert.Equal(["registered", "Guest"], Notes);

    [Fact]
    public void A_relayed_event_runs_own_commands_then_other_contexts_then_own_listeners()
    {
        Notes.Clear();
        foreach (var signal in new[] { Signal.Relayed, Signal.Local })
        {
            guest.Dispatcher.Listen(signal, () => Notes.Add("guest listener"));
            home.Dispatcher.Listen(signal, () => Notes.Add("home listener"));
            guest.Dispatcher.Dispatch(signal);
        }

        // The bridge is bound for Relayed alone, so Home hears that signal and not Local: the
        // first round gives four entries, the second just the last "guest listener".
        Assert.Equal(["Guest", "Home", "home listener", "guest listener", "guest listener"], Notes);
    }

    [Fact]
    public void A_retained_command_holds_up_its_sequence_which_runs_only_once()
    {
        Notes.Clear();
        home.Dispatcher.Dispatch(Signal.Slow);
        home.Dispatcher.Dispatch(Signal.Slow);
        // Dawdle still holds the sequence, so Sign has not run; the second dispatch starts no
        // other, so a single "Home" follows.
        Assert.Empty(Notes);

        RunFrames(2);
        Assert.Equal(["Home"], Notes);
    }

    [Fact]
    public void A_view_moved_under_a_root_is_mediated_at_once_and_its_listeners_end_with_it()
    {
        var bell = Place(new SceneObject("Late")).Add(new Bell());
        Notes.Clear();
        guest.Dispatcher.Listen<int>(Signal.Ring, times => Notes.Add($"rang {times}"));

        bell.Owner.MoveUnder(guest.Root.Owner);
        bell.Dispatcher.Dispatch(Signal.Ring, 2);
        bell.Owner.DestroyNow();
        bell.Dispatcher.Dispatch(Signal.Ring, 3);

        // The 2 reaches Guest's listener through the mediator; the 3 is rung after the bell is
        // destroyed, so no "rang 3" follows "removed".
        Assert.Equal(["registered", "rang 2", "removed"], Notes);
        Assert.Same(Notes, bell.Diary);
    }

    [Fact]
    public void Listeners_may_come_and_go_during_a_dispatch_which_allocates_nothing()
    {
        var (events, sum) = (guest.Dispatcher, 0);
        IDisposable? second = null;
        // Takes the second listener out in mid-dispatch, before its turn; had it still run, the
        // sum would start from int.MinValue. The exchange leaves null, so later dispatches dispose
        // nothing.
        events.Listen(Signal.Ring, () => Interlocked.Exchange(ref second, null)?.Dispose());
        second = events.Listen(Signal.Ring, () => sum = int.MinValue);
        events.Listen<int>(Signal.Ring, amount => sum += amount);
        events.Dispatch(Signal.Ring, 1);
        events.Dispatch(Signal.Ring);

        // Counted only after two dispatches, so that first-use costs stay out. The sum is 1 + 2 =
        // 3, as the dispatch without a number adds nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        events.Dispatch(Signal.Ring, 2);

        Assert.Equal((0, 3), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    }

    [Fact]
    public void A_missing_binding_names_who_asked_for_what() =>
        Assert.Matches("IBell.*Needy", Assert.Throws<InvalidOperationException>(() => home.Dispatcher.Dispatch(Signal.Unserved)).Message);

    sealed class Diary : List<string>;

    sealed class Home : Context
    {
        protected override void mapBindings()
        {
            Bridge.Bind(Signal.Relayed);
            Share<Diary>();
            On(Signal.Relayed).Run<Sign>();
            On(Signal.Slow).Run<Dawdle>().Run<Sign>().Once();
            // Home binds no IBell, so Needy cannot be built and the dispatch throws.
            On(Signal.Unserved).Run<Needy>();
        }
    }

    sealed class Guest : Context
    {
        protected override void mapBindings()
        {
            Mediate<Bell, BellMediator>();
            On(ContextEvent.Start).Run<Sign>();
            On(Signal.Relayed).Run<Sign>();
        }
    }

    sealed class Sign(Diary diary) : Command
    {
        public override void Execute() => diary.Add(Context.ToString());
    }

    sealed class Needy(IBell bell) : Command
    {
        public override void Execute() => bell.Owner.Destroy();
    }

    sealed class Dawdle : Command
    {
        public override void Execute()
        {
            Retain();
            StartRoutine(ReleaseLater());
        }

        IEnumerator<Wait> ReleaseLater()
        {
            yield return Wait.Frame;
            Release();
        }
    }

    sealed class Bell : View, IBell
    {
        [Inject] public Diary? Diary { get; set; }
    }

    sealed class BellMediator(Diary diary) : Mediator<IBell>
    {
        protected override void OnRegister()
        {
            diary.Add("registered");
            DispatchToContext(Signal.Ring);
        }

        protected override void OnRemove() => diary.Add("removed");
    }
}
