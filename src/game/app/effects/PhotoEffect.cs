namespace Vellorun.Game.App.Effects;

/// <summary>Fades the look of a photograph in over its camera's picture, each time that it is enabled.</summary>
public sealed class PhotoEffect : Component
{
    PhotoLook? look;

    protected override void OnEnable()
    {
        look = new(Get<Camera>());
        look.FadeIn();
    }

    protected override void OnDisable() => look?.Remove();
}

/// <summary>The same look on request, for the garage's camera.</summary>
public sealed class PhotoEffectView : View
{
    PhotoLook? look;

    public Material? material => look?.Material;

    public void DoPhotoEffect()
    {
        FinalizePhotEffect();
        look = new(Find<Camera>() ?? Camera.Main!);
        StartRoutine(FadeInAfterThisFrame(look));
    }

    public void FinalizePhotEffect()
    {
        look?.Remove();
        look = null;
    }

    protected override void OnDisable() => FinalizePhotEffect();

    static IEnumerator<Wait> FadeInAfterThisFrame(PhotoLook look)
    {
        yield return Wait.EndOfFrame;
        look.FadeIn();
    }
}

public sealed class PhotoEffectMediator : Mediator<PhotoEffectView>
{
    protected override void OnRegister()
    {
        Listen(Context, PhotoEffectEvent.RequestPhotoEffect, View.DoPhotoEffect);
        Listen(Context, PhotoEffectEvent.FinalizePhotoEffect, View.FinalizePhotEffect);
    }
}

/// <summary>The photo material, from when it is put on a camera until it is taken off.</summary>
sealed class PhotoLook
{
    const string Intensity = "_Intensity";
    const float FadeSeconds = 1;

    readonly Camera camera;

    public PhotoLook(Camera camera)
    {
        this.camera = camera;
        camera.Effects.Add(Material);
    }

    public Material Material { get; } = new Material("PhotoShader").Set(Intensity, 0);

    public void FadeIn() => Tween.Value(Material, 0f, 1f, FadeSeconds, static (material, value) => material.Set(Intensity, value));

    public void Remove() => camera.Effects.Remove(Material);
}
