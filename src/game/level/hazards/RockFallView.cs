namespace Vellorun.Game.Level.Hazards;

/// <summary>Lets go of its rocks when the car comes, and clears them away later.</summary>
public sealed class RockFallView : View
{
    const float LongestDelay = 0.05f, SecondsToClear = 15;

    /// <summary>Each has a body, which is kinematic until it falls.</summary>
    public required IReadOnlyList<SceneObject> rocks { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;

        foreach (var rock in rocks)
            StartRoutine(Loosen(rock));
        StartRoutine(ClearAway());
    }

    static IEnumerator<Wait> Loosen(SceneObject rock)
    {
        yield return Wait.Seconds(Dice.Between(0, LongestDelay));
        if (rock.IsAlive)
            rock.Get<RigidBody>().Kinematic = false;
    }

    IEnumerator<Wait> ClearAway()
    {
        yield return Wait.Seconds(SecondsToClear);
        foreach (var rock in rocks.Where(rock => rock.IsAlive))
            rock.Active = false;
    }
}

public sealed class RockFallMediator : Mediator<RockFallView>;
