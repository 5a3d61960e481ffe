/*
 * Shows what the car shop's mediator sets and turns button clicks into CarShopEvent signals,
 * without deciding anything about ownership or money. The setters for price and gift time carry
 * the display rules. The gift time is set again and again while the tab is open, so its setter has
 * to bear repeated calls with the same value.
 */
using System.Globalization;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Garage.Cars;

public enum CarShopEvent { Buy, Fuel, Previous, Next, Photo, Gift, EarnCoin, RateUs }

/// <summary>The car tab: one car at a time with its price, and the buttons for gifts, videos and photos.</summary>
public sealed class CarShopView : View
{
    /// <summary>
    /// One day, the most that the hours, minutes and seconds of the label can count.
    /// </summary>
    const int LongestCountdown = 24 * 60 * 60;
    const float GiftAnimationDelay = 1;

    Tween giftAnimationWait;

    public Label NameLabel { get; set; } = null!;
    public Label PriceLabel { get; set; } = null!;
    public SceneObject PriceTag { get; set; } = null!;
    public Label RewardAmountLabel { get; set; } = null!;
    public Slider EngineSlider { get; set; } = null!;
    public Slider BrakesSlider { get; set; } = null!;
    public Slider TiresSlider { get; set; } = null!;
    public Slider FuelTankSlider { get; set; } = null!;
    public SceneObject GiftButton { get; set; } = null!;
    public ClipPlayer GiftAnimation { get; set; } = null!;
    public Label GiftLabel { get; set; } = null!;
    public SceneObject PhotoButton { get; set; } = null!;
    public Button WatchButton { get; set; } = null!;
    public SceneObject RateUsButton { get; set; } = null!;
    public Button btnPlay { get; set; } = null!;
    public SceneObject lockIcon { get; set; } = null!;

    /// <summary>Thrown over the garage when a car has just been bought.</summary>
    public SceneObject Celebration { get; set; } = null!;

    /// <summary>0 hides the price tag.</summary>
    public int Price
    {
        set
        {
            PriceLabel.ShowAmount(value);
            PriceTag.Active = value != 0;
        }
    }

    /// <summary>Seconds until the next gift; at 0 the button asks for attention.</summary>
    public int GiftTime
    {
        set
        {
            if (value == 0)
            {
                GiftLabel.Text = Localisation.Text("GiftButton");
                // Zero arrives at every poll, so a new wait starts only when none is running and
                // the animation is still. Without this test each poll would start another; with
                // it, the animation plays again a second after it ends.
                if (!giftAnimationWait.IsRunning && !GiftAnimation.IsPlaying)
                    giftAnimationWait = Tween.After(this, GiftAnimationDelay, PlayGiftAnim);
                return;
            }

            // One second is taken off, so 3661 shows 01:01:00 and 1 shows 00:00:00 just before the
            // gift text. A whole day or more shows 23:59:59, where an uncut 86400 would read
            // 00:00:00, as the format leaves out days.
            GiftLabel.Text = TimeSpan.FromSeconds(Math.Min(value, LongestCountdown) - 1).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            // The wait is stopped as well as the animation, or a pending one would still play it
            // during the countdown.
            giftAnimationWait.Stop();
            GiftAnimation.Stop();
        }
    }

    /// <summary>
    /// Any type other than the first three gets the fuel tank's slider.
    /// </summary>
    public Slider SliderOf(UpgradeType type) => type switch
    {
        UpgradeType.Engine => EngineSlider,
        UpgradeType.Brakes => BrakesSlider,
        UpgradeType.Tires => TiresSlider,
        _ => FuelTankSlider,
    };

    public void PlayGiftAnim() => GiftAnimation.Play();

    /// <summary>Starts the celebration afresh, even over one that is still going on.</summary>
    public void Celebrate()
    {
        Celebration.Active = false;
        Celebration.Active = true;
    }

    public void OnBuyClick() => Raise(CarShopEvent.Buy);

    public void OnFuelClick() => Raise(CarShopEvent.Fuel);

    /// <summary>
    /// 1 steps forward; any other value steps back.
    /// </summary>
    public void OnCarSelectClick(int value) => Raise(value == 1 ? CarShopEvent.Next : CarShopEvent.Previous);

    public void OnPhotoClick() => Raise(CarShopEvent.Photo);

    public void OnGiftClick() => Raise(CarShopEvent.Gift);

    public void OnEarnCoinClick() => Raise(CarShopEvent.EarnCoin);

    public void OnRateUsClick() => Raise(CarShopEvent.RateUs);
}
