/*
 * Builds the route map scene and registers it in the route bundle, together with the level screen
 * and the scenery. Build makes the sparkles, markers and borders first, because the camera and the
 * marker views need references to them, and then gathers everything under one root. Each marker is
 * a small tree with a LevelButtonView at its top, which is given the label, sprites, stars and
 * clip players it works with. One sparkle emitter is shared by all the markers.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Menus.Route;
using Vellorun.Content.Menus;
using Vellorun.Content.Roads.Kit;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.RouteMap;

namespace Vellorun.Content.Scenes;

/// <summary>The route map: a board of clouds, peaks and islands across the five environments, with the road and a marker for every level.</summary>
static class RouteScene
{
    const float ViewHalfHeight = 40;
    /// <summary>
    /// In world units, as are the sizes below; the pin's picture is scaled to this height.
    /// </summary>
    const float PinHeight = 9;
    const float StarSize = 3.4f;
    /// <summary>
    /// More than half the pin's height (4.5), so that a tap just beside the head still counts.
    /// </summary>
    const float TapRadius = 5.5f;

    /// <summary>
    /// Atmosphere and the Sun object both read this, so the shading and the light agree on a
    /// direction.
    /// </summary>
    static readonly Climate climate = new()
    {
        SkyLight = new(0.7f, 0.72f, 0.8f),
        GroundLight = new(0.52f, 0.5f, 0.58f),
        Sunlight = new(1, 0.95f, 0.85f),
        TowardsSun = Vector3.Normalize(new(-0.45f, 0.8f, -0.55f)),
    };

    /// <summary>The scene in its bundle, the level screen over it and the pieces of its scenery.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Bundle(SceneNames.Route).AddScene(AtlasToggler.RouteMap, () => [Build()]);
        LevelScreenMenu.Register(catalogue);
        RouteScenery.Register(catalogue.Loose);
    }

    static SceneObject Build()
    {
        // Only the emitter is kept; Build reaches its object again through Owner to put it in the
        // scene.
        var sparkles = Sparkles().Get<ParticleEmitter>();
        // Numbers start at 1, and the same number picks the stop on the road and the object's
        // name.
        var markers = new SceneObject("Markers").Holding(Enumerable.Range(1, RouteCourse.MarkerCount).Select(number => Marker(number, sparkles)));
        var (left, right) = (new SceneObject("LeftBorder").At(RouteCourse.LeftEnd, 0, 0), new SceneObject("RightBorder").At(RouteCourse.RightEnd, 0, 0));

        // Drawn after the main scene's camera, which wakes behind the screens that come over the map.
        var lens = new Camera
        {
            IsMain = true, IsOrthographic = true, HalfHeight = ViewHalfHeight, Far = 600, Order = 1,
            Backdrop = Backdrop.Colour, BackdropColour = Lands.Clouds.Climate.Horizon,
        };
        // The borders are empty objects, there for their positions alone, which the camera gets
        // with the markers' parent.
        var camera = new SceneObject("RouteCamera", lens, new RouteCamera { Markers = markers.Transform, LeftBorder = left.Transform, RightBorder = right.Transform })
            .At(0, 0, RouteCamera.Depth);

        return new SceneObject("Route", new RouteBootstrap(), new Atmosphere(climate)).Holding(
            new SceneObject("Sun", new Sun { Colour = climate.Sunlight, Intensity = 0.85f, CastsShadows = false }).Turned(Rotations.Facing(-climate.TowardsSun)),
            RouteBackdrop.Build(),
            new SceneObject("Map", new MapManager()),
            new SceneObject("RouteLine", new RouteLineView(), new MeshVisual(RouteRoad.Mesh, RoadAtlas.Material) { CastsShadow = false }),
            markers, sparkles.Owner, left, right, camera);
    }

    static SceneObject Marker(int number, ParticleEmitter sparkles)
    {
        // Both sides are multiplied by 9 / PinHeight of the picture, which keeps its proportions.
        // The pivot at the bottom middle puts the marker's origin at the pin's foot, on the road.
        var renderer = new SpriteVisual(RouteMapArt.Locked, new Vector2(RouteMapArt.PinWidth, RouteMapArt.PinHeight) * (PinHeight / RouteMapArt.PinHeight))
        {
            Pivot = new(0.5f, 0),
        };
        // Three digits need smaller type to fit the head. The text itself is left to the view.
        var label = new WorldText { Size = number < 100 ? 3.6f : 2.8f, Colour = Colours.Ink, Font = Font.Display };
        // The middle of the head lies 60 picture units below the top. A picture 180 high, for
        // example, would give 9 * (1 - 60 / 180) = 6.
        var head = PinHeight * (1 - 60f / RouteMapArt.PinHeight);
        var pin = new SceneObject("Pin", renderer).Holding(new SceneObject("NameLabel", label).At(0, head, -0.2f));
        // Depth layers the marker: glow at 0.4, shadow at 0.3, pin at 0, number at -0.2 and stars
        // at -0.3, nearest to the camera.
        var glow = new SceneObject("Glow", new SpriteVisual(Art.Rays, new(22, 22)) { Colour = Colours.Coin.WithAlpha(0.8f) }, new Spinning(14)).At(0, head, 0.4f);
        // Gives an arch over the pin: x is -3.06, 0 and 3.06, and y is 10.2, 11 and 10.2.
        var stars = Enumerable.Range(0, 3).Select(i => new Vector3((i - 1) * StarSize * 0.9f, PinHeight + 1.2f + (i == 1 ? 0.8f : 0), -0.3f)).ToArray();
        SceneObject Star(string name, Picture picture, int i) =>
            new SceneObject(name, new SpriteVisual(picture, new(StarSize, StarSize))).At(stars[i]);
        SceneObject[] full = [Star("Star1", Art.Star, 0), Star("Star2", Art.Star, 1), Star("Star3", Art.Star, 2)];
        // In the same places as the full stars, so that one of a pair can stand in for the other.
        SceneObject[] empty = [Star("EmptyStar1", RouteMapArt.EmptyStar, 0), Star("EmptyStar2", RouteMapArt.EmptyStar, 1), Star("EmptyStar3", RouteMapArt.EmptyStar, 2)];

        // Pulse and rest share a player, since both scale the pin; the bounce moves and tilts it,
        // and so has its own.
        var (bounce, pulse) = (new ClipPlayer(Bounce()), new ClipPlayer(Pulse(), Rest()));
        var view = new LevelButtonView
        {
            NameLabel = label,
            Renderer = renderer,
            LockSprite = RouteMapArt.Locked,
            NormalSprite = RouteMapArt.Next,
            PlayedSprite = RouteMapArt.Played,
            Star1 = full[0], Star2 = full[1], Star3 = full[2],
            EmptyStar1 = empty[0], EmptyStar2 = empty[1], EmptyStar3 = empty[2],
            Glow = glow,
            wrongAnimation = bounce,
            selectedAnimation = pulse,
            Sparkles = sparkles,
        };
        // Collider, stars, glow and shadow hang from the marker and not from the pin, so they keep
        // still while the clips move the pin and its number.
        return new SceneObject($"Level_{number}", view, bounce, pulse, new SphereCollider { Radius = TapRadius, Centre = new(0, head, 0), IsTrigger = true })
            .At(RouteCourse.StopAt(number))
            .Holding(new SceneObject("Shadow", new SpriteVisual(RouteMapArt.Shadow, new(7, 3.5f))).At(0, 0, 0.3f), glow, pin)
            .Holding(full).Holding(empty);
    }

    /// <summary>
    /// Two hops, 1.6 and then 0.5 high, with a tilt that swings 9, -7 and 4 degrees. Both tracks
    /// end at zero, so the pin is left upright in its place. The clips find the pin by its name,
    /// "Pin".
    /// </summary>
    static Clip Bounce() => new Clip(LevelButtonView.BounceClip, 0.5f)
        .Position("Pin", Ease.Out, (0, Vector3.Zero), (0.12f, new(0, 1.6f, 0)), (0.28f, Vector3.Zero), (0.38f, new(0, 0.5f, 0)), (0.5f, Vector3.Zero))
        .Euler("Pin", Ease.InOut, (0, Vector3.Zero), (0.1f, new(0, 0, 9)), (0.22f, new(0, 0, -7)), (0.34f, new(0, 0, 4)), (0.5f, Vector3.Zero));

    /// <summary>
    /// Starts and ends at the same scale, so the loop has no visible seam.
    /// </summary>
    static Clip Pulse() => new Clip(LevelButtonView.PulseClip, 1.1f) { Loops = true }
        .Scale("Pin", Ease.InOut, (0, 1f), (0.55f, 1.14f), (1.1f, 1f));

    /// <summary>
    /// Starts inside the pulse's range of 1 to 1.14, so the jump from wherever the pulse stops is
    /// small, and settles at 1.
    /// </summary>
    static Clip Rest() => new Clip(LevelButtonView.RestClip, 0.2f).Scale("Pin", Ease.Out, (0, 1.1f), (0.2f, 1f));

    // One burst, which the marker that has just been unlocked moves to itself.
    static SceneObject Sparkles() => new("Sparkles", new ParticleEmitter
    {
        PlaysAtOnce = false, Burst = 80, Rate = 0, Duration = 0.05f, Glows = true, Cone = 50, Speed = (16, 30), Life = (0.9f, 1.7f),
        Size = (1.4f, 3), Growth = 0.3f, Gravity = 18, Drag = 1.6f, Palette = [Colours.Coin, Colours.Paper, Colours.Nitro, Colours.Coin],
        Direction = Vector3.Normalize(new(0, 1, -0.5f)), Volume = new(3, 1, 1),
    });
}
