namespace Vellorun.Game.Level.Props;

/// <summary>Slides a mesh's picture along its length.</summary>
public sealed class TillingDirection : Component
{
    Vector2 offset;

    public required Visual mesh { get; init; }
    public float moveSpeed { get; init; } = 1;

    protected override void OnFrame()
    {
        offset.Y -= moveSpeed * Clock.Delta;
        mesh.OwnMaterial.PictureOffset = offset;
    }
}

/// <summary>Lets water run down the object's third visual, or its last if it has fewer.</summary>
public sealed class Waterfall : Component
{
    const int WaterVisuals = 3;

    Visual? _renderer;

    public float scrollSpeed { get; init; } = 0.5f;

    protected override void OnStart() => _renderer = Owner.Components.OfType<Visual>().Take(WaterVisuals).LastOrDefault();

    protected override void OnFrame() => _renderer?.OwnMaterial.PictureOffset = new(0, (float)Clock.Time * scrollSpeed);
}

/// <summary>Slides the picture of the object's visual in any direction.</summary>
public sealed class MaterialOffsetShifter : Component
{
    Vector2 shiftVector;

    public float scrollSpeedX { get; init; }
    public float scrollspeedY { get; init; }

    protected override void OnFrame()
    {
        shiftVector = new Vector2(scrollSpeedX, scrollspeedY) * (float)Clock.Time;
        Get<Visual>().OwnMaterial.PictureOffset = shiftVector;
    }
}

/// <summary>Counts through its pictures, one a frame. It shows none of them.</summary>
public sealed class TextureAnimator : Component
{
    public IReadOnlyList<Picture> textures { get; init; } = [];
    public int currentTexture { get; private set; }

    protected override void OnFrame() => currentTexture = currentTexture + 1 < textures.Count ? currentTexture + 1 : 0;
}

/// <summary>Shows a stretched sprite as a row of unstretched ones towards world +X, one for each metre of its width.</summary>
public sealed class RepeatSpriteBoundary : Component
{
    SpriteVisual _sprite = null!;

    protected override void OnCreate()
    {
        _sprite = Get<SpriteVisual>();
        var width = _sprite.Bounds.Size.X;
        var step = Vector3.UnitX * width / Transform.LocalScale.X;
        for (var i = 0; i < Math.Max(1, MathF.Round(width)); i++)
        {
            new SceneObject("Tile", new SpriteVisual(_sprite.Picture, _sprite.Size) { Order = _sprite.Order })
                .At(Transform.Position + step * i).MoveUnder(Owner, keepWorldPose: true);
        }

        _sprite.Enabled = false;
    }
}
