namespace Vellorun.Game.App.Utilities;

public static class CommonExtensions
{
    /// <summary>Destroys every child at the end of the frame; until then they still count.</summary>
    public static Transform ClearChilds(this Transform transform)
    {
        foreach (var child in transform.Owner.Children)
            child.Destroy();
        return transform;
    }
}

public static class EnumExtension
{
    /// <summary>The value after this one, and after the last the first.</summary>
    public static T Next<T>(this T src) where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");

        var values = Enum.GetValues(typeof(T)).Cast<T>().Order().ToList();
        return values[(values.IndexOf(src) + 1) % values.Count];
    }
}

public static class RandomHelper
{
    public static bool PercentChanceRoll(float percent) => Dice.Between(0, 100) <= percent;

    /// <summary>True one time in <paramref name="sides"/>.</summary>
    public static bool DiceRoll(int sides) => Dice.Roll(0, sides) == 0;
}
