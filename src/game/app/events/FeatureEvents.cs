namespace Vellorun.Game.App.Events;

// Events of single features that cross from one context to another. MainContext relays them.

public enum AdEvent { AdClosed, AdOpening, ShowRewardedAd }

public enum AdResultEvent { CheckPointSkipped, CheckPointWatched, ExtraTimeSkipped, ExtraTimeWatched, CoinSkipped, CoinWatched, None }

public enum PaintShopEvent { ChangeColor, Paint, PlaySound, EndPreviewColor, PreviewColor, ClickColor }

public enum VinylShopEvent { PreviewVinyl, Buy, PlaySound, EndPreviewVinyl, OnCategorySelect }

public enum PhotoEffectEvent { RequestPhotoEffect, FinalizePhotoEffect }

public enum RouteCameraEvents { RequestMoveToNextPage, RequestMoveToPreviousPage, MovedWithTouch, OnRouteCameraInit }

/// <summary>Carries the new quality level as a <c>short</c>.</summary>
public enum QualitySelectorEvent { Update }

/// <summary>RSG is the ready-set-go countdown.</summary>
public enum TimerEvents { RequestRSGTimer, RequestDirectStart, RSGTimerComplete, RSGTimerStart, CancelRSGTimer }

public enum TimerPickUpEvents { OnPickUp }

public enum CarExhaustEvents { RequestPlayExhaustAnim, RequestStopExhaustAnim, RequestImmediateExit }

public enum CollectibleVfxEvents { CoinCollected, FixItemCollected, NosCollected }

// These stay in the context that raises them.

public enum DailyRewardScreenEvent { Like, Follow, Download, GetReward, TimeReady, Close }

public enum GarageEvent { ViewCarFront, ViewCarBack, ViewCarNone, TabOpen }

public enum BackEndEvent { LoggedIn, DataReady, Logout, LoginError, Saved }

/// <summary>A request carries the level's name.</summary>
public enum LevelEvents { RequestLoad, LevelLoaded }
