/*
 * Turns the flashlight's charge and switch state into the text line, the slider, its fill colour,
 * the icon and the animator state. RefreshBattery is the way in: flashlight events, run changes
 * and language changes lead to it, and it decides whether the readout is shown. WriteBattery then
 * works out the percent and the state once and passes them to one helper per widget. The text and
 * the animator each have a field with what was last given to them, so that frequent events do not
 * write the same thing again.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneHudManager
{
    /// <summary>From this charge on, a recharging battery is shown as full.</summary>
    private const float FullCharge = 0.999f;

    public bool enableFlashlightHud = true;

    /// <summary>Shown and hidden with the battery readout; the text's own object when there is none.</summary>
    public SceneObject? flashlightHudRoot;
    public TextWidget? flashlightText;

    /// <summary>The first word of the battery line.</summary>
    public string flashlightPrefix = "BAT";
    public Colour flashlightTextColor = Colour.White;

    /// <summary>The battery line at or below the profile's low threshold.</summary>
    public Colour flashlightLowBatteryTextColor = new(1f, 0.37f, 0.22f);

    /// <summary>Taken from the flashlight's touch button when there is none.</summary>
    public ImageWidget? flashlightIconImage;
    public Sprite? flashlightOnIcon;
    public Sprite? flashlightOffIcon;

    public Slider? flashlightBatterySlider;
    public ImageWidget? flashlightBatteryFillImage;
    public Colour flashlightBatteryHighColor = new(0.12f, 0.95f, 0.25f);
    public Colour flashlightBatteryMidColor = new(1f, 0.86f, 0.12f);
    public Colour flashlightBatteryLowColor = new(1f, 0.12f, 0.08f);

    public Animator? flashlightBatteryAnimator;
    public string flashlightBatteryFullStateName = "full";
    public string flashlightBatteryChargingStateName = "charging";
    public string flashlightBatteryOnStateName = "on";

    private bool warnedMissingFlashlightText;
    private string? currentFlashlightBatteryAnimationState;
    private string localizedFlashlightOn = "ON";
    private string localizedFlashlightOff = "OFF";
    /// <summary>
    /// Holds the prefix and the translated word as well as the percent, so a change of language
    /// rewrites the line even at the same charge.
    /// </summary>
    private (string Prefix, int Percent, string State) writtenBatteryLine;

    /// <summary>
    /// The conditions are tested in order, and the widgets are written only when the flashlight can
    /// run and has a profile. A false from WriteBattery hides the readout just as a missing profile
    /// does.
    /// </summary>
    private void RefreshBattery()
    {
        bool shown = enableFlashlightHud
            && flashlightManager is { CanRunFlashlight: true, Profile: { } profile }
            && WriteBattery(flashlightManager.BatteryNormalized, flashlightManager.IsFlashlightEnabled, profile);
        (flashlightHudRoot ?? flashlightText?.Owner)?.Active = shown;
        flashlightBatterySlider?.Owner.Active = shown;
    }

    /// <summary>
    /// Needs a text or a slider to count as a readout. An icon or an animator alone is not enough:
    /// the method then warns once and returns false.
    /// </summary>
    private bool WriteBattery(float charge, bool switchedOn, QuorvaneFlashlightProfile profile)
    {
        if (flashlightText is null && flashlightBatterySlider is null)
        {
            WarnOnce(ref warnedMissingFlashlightText, "Flashlight Text");
            return false;
        }

        int percent = Maths.RoundToInt(charge * 100f);
        // The threshold is compared with the exact charge, not with the rounded percent.
        WriteBatteryLine(percent, switchedOn, low: charge <= Maths.Clamp01(profile.lowBatteryThresholdNormalized));
        FillBatteryBar(percent, Maths.Clamp01(charge));
        ShowFlashlightIcon(switchedOn ? flashlightOnIcon : flashlightOffIcon);
        // A lit flashlight plays the "on" state at any charge. Switched off at 0.6 it plays
        // "charging" if the profile recharges by itself, and the full state otherwise.
        AnimateBattery(
            switchedOn ? flashlightBatteryOnStateName
            : profile.autoRechargeEnabled && charge < FullCharge ? flashlightBatteryChargingStateName
            : flashlightBatteryFullStateName);
        return true;
    }

    private void WriteBatteryLine(int percent, bool switchedOn, bool low)
    {
        if (flashlightText is null)
            return;
        // Set before the early return below, because the colour can change while the text does
        // not: with a threshold of 0.2, charges of 0.204 and 0.199 both read 20%, but only the
        // second is low.
        flashlightText.Colour = low ? flashlightLowBatteryTextColor : flashlightTextColor;

        // The charge changes in every frame, but the line only once a percent.
        string state = switchedOn ? localizedFlashlightOn : localizedFlashlightOff;
        if (writtenBatteryLine == (flashlightPrefix, percent, state))
            return;
        writtenBatteryLine = (flashlightPrefix, percent, state);
        flashlightText.Text = $"{flashlightPrefix} {percent}%  {state}";
    }

    private void FillBatteryBar(int percent, float charge)
    {
        if (flashlightBatterySlider is { } bar)
            (bar.Min, bar.Max, bar.Value) = (0f, 100f, percent);
        // Two blends that meet at the middle colour: 0.25 lies halfway from low to mid, 0.5 is
        // exactly mid, and 0.75 lies halfway from mid to high.
        flashlightBatteryFillImage?.Colour = charge <= 0.5f
            ? Colour.Blend(flashlightBatteryLowColor, flashlightBatteryMidColor, charge * 2f)
            : Colour.Blend(flashlightBatteryMidColor, flashlightBatteryHighColor, (charge - 0.5f) * 2f);
    }

    private void ShowFlashlightIcon(Sprite? icon)
    {
        flashlightIconImage ??= mobileFlashlightButton?.Owner.FindBelow<ImageWidget>();
        // Without a sprite for this state the image keeps the one it has.
        if (icon is not null)
            flashlightIconImage?.Sprite = icon;
    }

    private void AnimateBattery(string state)
    {
        // A blank state name leaves the current animation alone and is not remembered.
        if (flashlightBatteryAnimator is null || string.IsNullOrWhiteSpace(state)
            || state == currentFlashlightBatteryAnimationState)
            return;
        currentFlashlightBatteryAnimationState = state;
        flashlightBatteryAnimator.Play(state);
    }
}
