/*
 * Adds one ghost template for each car name and builds it from that car's look when the template
 * is asked for. Build works out the four hubs once, then hangs both the visible wheels and the
 * wheel colliders on them, so the two always line up. GhostCarMovement gets the wheels' transforms
 * in that same order.
 */
using Vellorun.Content.Cars.Looks;
using Vellorun.Game.Level.Ghost;

namespace Vellorun.Content.Level;

/// <summary>Each car's ghost: its shape in blue glass, which nothing on the road can touch.</summary>
static class GhostCars
{
    static readonly Colour glass = Colour.Hex(0x7FE3FF).WithAlpha(0.6f);

    public static void Register(AssetGroup vehicles)
    {
        foreach (var name in CarLook.Names)
            vehicles.AddTemplate(name + GhostCarView.TemplateSuffix, () => Build(CarLook.Of(name)));
    }

    static SceneObject Build(CarLook look)
    {
        var (stance, material) = (look.Stance, new Material(Shaders.Shaded) { Blending = Blending.SeeThrough, Tint = glass });
        // Front pair first, left before right. Track is the full width but Axle is already a half
        // length: 1.6 and 1.3 give x of ±0.8 and z of ±1.3.
        Vector3[] hubs = [.. from end in (int[])[1, -1] from side in (int[])[-1, 1] select new Vector3(side * stance.Track / 2, stance.Radius, end * stance.Axle)];
        // The half turn is on the inner tread, so the transform given to the movement starts
        // unturned.
        var wheels = Array.ConvertAll(hubs, hub => new SceneObject("Wheel").At(hub).Holding(Part("Tread", look.Wheel).Turned(0, hub.X > 0 ? 0 : 180, 0)));
        var movement = new GhostCarMovement { wheelModels = Array.ConvertAll(wheels, wheel => wheel.Transform) };
        var outline = new BoxCollider { IsTrigger = true, Size = look.Bounds.Size, Centre = look.Bounds.Centre };

        return new SceneObject("Ghost", new RigidBody { Kinematic = true }, outline, movement).OnLayer(Layers.Ghost)
            .Holding(Part("Body", look.WithoutWheels))
            .Holding(wheels)
            .Holding(hubs.Select(hub => new SceneObject("Spring", new WheelCollider { Radius = stance.Radius }).At(hub).OnLayer(Layers.Ghost)));

        SceneObject Part(string name, Mesh mesh) => new(name, new MeshVisual(mesh, material) { CastsShadow = false });
    }
}
