namespace Vellorun.Engine.Loop;

/// <summary>Chance, from the host's seed.</summary>
public static class Dice
{
    static Random Source => PerHost.Instance<Seeded>();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Roll(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    /// <summary>Anywhere from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Between(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Roll(0, choices.Count)];

    sealed class Seeded() : Random(Host.Current.Settings.Seed);

    /// <summary>Chance for what is only there to be seen, from a stream of its own: no look changes what happens on the road.</summary>
    public static class Looks
    {
        static Random Source => PerHost.Instance<SeededForLooks>();

        public static float Between(float min, float max) => min + (max - min) * Source.NextSingle();

        public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

        sealed class SeededForLooks() : Random(Host.Current.Settings.Seed);
    }
}
