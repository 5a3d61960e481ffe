/*
 * Takes a picture of the window without the screen's own buttons, shows an effect for two seconds
 * and then shares the picture. Shoot hides the buttons and starts the TakeShot routine, which
 * locks the garage camera at its start and unlocks it through Release. The _busy flag spans that
 * whole stretch, so OnRemove can tell whether a shot was cut short and has to be undone.
 */
using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Photo;

public enum PhotoScreenEvent { Back, Shoot }

/// <summary>The garage with nothing over it but a shutter and a way back.</summary>
public sealed class PhotoScreenView : View
{
    public SceneObject ShootButton { get; set; } = null!;
    public SceneObject BackButton { get; set; } = null!;

    public void OnShootClick() => Raise(PhotoScreenEvent.Shoot);

    public void OnBackClick() => Raise(PhotoScreenEvent.Back);

    public void Hide() => ShootButton.Active = BackButton.Active = false;

    public void Show() => ShootButton.Active = BackButton.Active = true;

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnBackClick();
    }
}

public sealed class PhotoScreenMediator(
    IShareService shareService, IPlayerModel playerModel, IVehicleModel vehicleModel, IApplicationLogger applicationLogger)
    : MenuMediator<PhotoScreenView>
{
    const float TintSeconds = 2;

    /// <summary>
    /// True from Shoot until Release, which clears it together with the camera lock.
    /// </summary>
    bool _busy;

    protected override void OnRegister()
    {
        Listen(View, PhotoScreenEvent.Back, GoBack);
        Listen(View, PhotoScreenEvent.Shoot, Shoot);
    }

    // A shot ends with the screen, and must not leave the garage locked and tinted.
    protected override void OnRemove()
    {
        // The back key still works during a shot, since OnFrame does not look at the hidden
        // buttons, so the screen can go while _busy is set.
        if (!_busy)
            return;
        Dispatch(PhotoEffectEvent.FinalizePhotoEffect);
        Release();
    }

    void Shoot()
    {
        if (_busy)
            return;
        _busy = true;
        View.Hide();
        StartRoutine(TakeShot());
    }

    IEnumerator<Wait> TakeShot()
    {
        Dispatch(GameEvent.LockGarageCamera);
        // Waits until the frame has been drawn with the buttons hidden; capturing sooner could
        // catch them in the picture.
        yield return Wait.EndOfFrame;
        var picture = Capture.OfWindow();
        // Requested only after the capture, so the effect is seen on the screen but is not in the
        // shared picture.
        Dispatch(PhotoEffectEvent.RequestPhotoEffect);
        yield return Wait.Seconds(TintSeconds);

        Dispatch(PhotoEffectEvent.FinalizePhotoEffect);
        shareService.Share(Localisation.Text("PhotoShareMessage"), picture, "", Product.Name);
        applicationLogger.TakePhoto(vehicleModel.CurrentVehicle.Id, playerModel.LastLevelIndex, playerModel.Coin);
        Release();
        View.Show();
    }

    void Release()
    {
        Dispatch(GameEvent.UnlockGarageCamera);
        _busy = false;
    }
}
