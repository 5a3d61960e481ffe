namespace Vellorun.Game.App.Events;

// Values that travel in payloads and models. Several are stored by number, so new members go at the end.

public enum GameState { NotStarted, Ready, Playing, Pause, Completed }

public enum FailType { Stuck, Fuel, Exploded, TimeisUp, FellDown }

public enum CameraMode { Follow, Top, Driver, LookAt }

/// <summary>The on-screen control layouts.</summary>
public enum ControlType { A, B, C, D, E, F }

public enum UpgradeType { Engine, Brakes, Tires, FuelTank }

public enum SceneLayer { Background, Middle, Foreground }

/// <summary>The garage's tabs.</summary>
public enum ShopType { Car, Upgrade, Paint, Rim, Vinyl }

/// <summary>What a rewarded video pays for.</summary>
public enum RewardType { Coin, Checkpoint }

public enum ItemType { Paintings }

public enum MessageState { Unread, Read }

/// <summary>The body parts that each carry one vinyl.</summary>
public enum VehicleVinylCategories { Hood, Roof, MudGuardFL, MudGuardFR, DoorL, DoorR }

/// <summary>The audio manager's sound slots.</summary>
public enum AudioClipType
{
    Click, InvalidClick, PickCoin, FillFuelTank, CashIn, CashOut, Something, Victory, Warning, Fail, Hit_01, Hit_02, Hit_03,
    Hammer_Hit_01, Barrel_Hit_01, Barrel_Roll_01, Checkpoint_Active_01, Checkpoint_Enter_01, Irongate_Opening_01,
    Wood_Hit_01, Wood_Broken_01, Wood_Broken_02, Wood_Broken_03, Time_Is_Up, Timer_Pick_Up,
}
