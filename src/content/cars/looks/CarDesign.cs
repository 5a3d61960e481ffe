using Vellorun.Content.Cars.Looks.Models;

namespace Vellorun.Content.Cars.Looks;

/// <summary>How one car is modelled: its wheels, the paint that it comes in, and the work that makes its body.</summary>
sealed record CarDesign(string Name, string Paint, Stance Stance, WheelStyle Wheel, Action<Bodywork> Shape)
{
    public static IReadOnlyList<CarDesign> All { get; } =
        [Pebble.Design, Dune.Design, Parcel.Design, Ranch.Design, Bulwark.Design, Stomper.Design, Brawler.Design, Comet.Design];
}
