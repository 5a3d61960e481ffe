namespace Vellorun.Game.App.Events;

/// <summary>The events that every context hears. A summary names the payload, where there is one.</summary>
public enum GameEvent
{
    Quit,
    Retry,
    Resume,
    Pause,
    /// <summary>A <see cref="FailType"/>.</summary>
    Failed,
    Success,
    VehicleChanged,
    LoadLevel,
    SaveGame,
    /// <summary>The new balance, or nothing.</summary>
    CoinChanged,
    ChangeCamera,
    VehicleStateChanged,
    /// <summary>The <c>Transform</c> to put the car under.</summary>
    LoadCar,
    /// <summary>The event to raise after the purchase.</summary>
    BuyFuel,
    /// <summary>A <see cref="ShopType"/>, or nothing.</summary>
    LoadGarage,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    PlayAudio,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    StopAudio,
    Inited,
    StartLevel,
    /// <summary>A bool.</summary>
    Brake,
    /// <summary>A bool.</summary>
    Reverse,
    StartTime,
    StopTime,
    TimeChanged,
    /// <summary>A bool.</summary>
    Forward,
    CheckPoint,
    Restart,
    CarLoaded,
    Paint,
    ChangeColor,
    LevelUnlocked,
    CheckCamera,
    LevelChange,
    /// <summary>A bool.</summary>
    BrakePress,
    /// <summary>A bool.</summary>
    BrakeRelease,
    PreviewColor,
    EndPreviewColor,
    /// <summary>The <c>SceneObject</c> of the car part to look at.</summary>
    CameraFocus,
    RequestFailAnimation,
    TurnLightsOn,
    SetReverseCamera,
    LevelSelected,
    LockGarageCamera,
    UnlockGarageCamera,
    FixItemCollected,
    LevelLoading,
    LevelLoadingStarted,
    LoadLevelEditor,
    TimerPickUpCollected,
    TimeIsUpFail,
    Explode,
    /// <summary>An <see cref="AudioClipType"/>.</summary>
    PlayAudioLoop,
    LogLevelRestartCommand,
    LogQuitMainMenu,
    FetchRemoteConfig,
    LoadAllCars,
    NosCollected,
    AttractNosButton,
    HideRateUsButton,
}
