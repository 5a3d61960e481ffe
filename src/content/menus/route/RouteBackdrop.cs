using Vellorun.Content.Environments;

namespace Vellorun.Content.Menus.Route;

/// <summary>The sea of clouds under the map and the sky beyond it, each in the colours of the environment above it, blending into the next.</summary>
public static class RouteBackdrop
{
    /// <summary>How far below the road the clouds lie.</summary>
    public const float SeaLevel = -14;

    /// <summary>How far back the clouds reach, where the sky begins.</summary>
    public const float Horizon = 30;

    const float Near = -80;
    const float Reach = 320;
    const float Column = 20;
    const float SkyTop = 90;
    const float SkyDistance = 150;

    static Mesh Mesh => LazyInitializer.EnsureInitialized(ref field, Model);

    public static SceneObject Build() => new("Backdrop", new MeshVisual(Mesh, Material.Unlit) { CastsShadow = false });

    /// <summary>An environment's colours at a place along the map, blended into the next one's near their border.</summary>
    public static Colour Blend(float x, Func<Land, Colour> colour)
    {
        var (land, intoNext) = RouteCourse.LandAt(x);
        var here = colour(Lands.All[land]);
        return land + 1 < Lands.All.Count ? here.Blend(colour(Lands.All[land + 1]), intoNext) : here;
    }

    static Mesh Model()
    {
        var sheet = new Sheet();
        var normal = RouteCourse.Upright.Turn(Vector3.UnitY);
        for (var x = RouteCourse.LeftEnd - Reach; x < RouteCourse.RightEnd + Reach; x += Column)
        {
            var (left, right) = (x, x + Column);
            Colour Deep(float at) => Blend(at, land => land.Climate.Mist.Darker(0.12f));
            Colour Light(float at) => Blend(at, land => land.CloudLight.Blend(land.Climate.Horizon, 0.4f));
            Colour Haze(float at) => Blend(at, land => land.Climate.Horizon);
            Colour High(float at) => Blend(at, land => land.Climate.Zenith.Blend(land.Climate.Horizon, 0.25f));

            // The sea, from under the camera to the horizon, and the sky that stands behind it.
            var (nearLeft, nearRight) = (RouteCourse.At(left, SeaLevel, Near), RouteCourse.At(right, SeaLevel, Near));
            var (midLeft, midRight) = (RouteCourse.At(left, SeaLevel, 0), RouteCourse.At(right, SeaLevel, 0));
            var (farLeft, farRight) = (RouteCourse.At(left, SeaLevel, Horizon), RouteCourse.At(right, SeaLevel, Horizon));
            sheet.Quad(nearLeft, midLeft, midRight, nearRight, normal, Deep(left), Light(left), Light(right), Deep(right));
            sheet.Quad(midLeft, farLeft, farRight, midRight, normal, Light(left), Haze(left), Haze(right), Light(right));

            // Far behind, so that peaks beyond the horizon stand in front of it; the camera shows no depth.
            var (baseLeft, baseRight) = (farLeft + new Vector3(0, 0, SkyDistance), farRight + new Vector3(0, 0, SkyDistance));
            var (skyLeft, skyRight) = (baseLeft + new Vector3(0, SkyTop, 0), baseRight + new Vector3(0, SkyTop, 0));
            sheet.Quad(baseLeft, skyLeft, skyRight, baseRight, -Vector3.UnitZ, Haze(left), High(left), High(right), Haze(right));
        }

        return sheet.ToMesh();
    }
}
