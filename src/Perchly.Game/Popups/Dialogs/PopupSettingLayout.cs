/*
 * Builds the settings dialog with the buttons for home and those for a level both in place, one
 * group after the other. PopupSetting leaves just one group active at each opening. Apart from the
 * cross that Closable adds, no click is wired here, as the component subscribes to the switches
 * and buttons that it is given.
 */
namespace Perchly;

/// <summary>The settings dialog: three switches over the buttons of the place that it was opened from.</summary>
public static class PopupSettingLayout
{
    /// <summary>
    /// Several fields share a type, so the compiler would not notice if retry and home, or two
    /// switches, changed places in the initializer.
    /// </summary>
    public static PopupSetting Build() =>
        Stack(
            Dialog(Terms.settings_title,
                Well(
                    Setting(Art.Icons.Music, Terms.settings_music, Toggle().Named("MusicSwitch").As(out var music)),
                    Divider(),
                    Setting(Art.Icons.Sound, Terms.settings_sound, Toggle().Named("SoundSwitch").As(out var sound)),
                    Divider(),
                    Setting(Art.Icons.Vibration, Terms.settings_vibration, Toggle().Named("VibrationSwitch").As(out var buzz))),
                Column(Space.Small,
                    Wide(Terms.settings_remove_ads, ButtonStyle.Offer, Art.Icons.NoAds).Named("RemoveAds").As(out var removeAds),
                    Wide(Terms.settings_rate, ButtonStyle.Primary, Art.Icons.Star).Named("RateUs").As(out var rate),
                    TextButton(Terms.settings_policy).Named("Policy").As(out var policy))
                .Fill().As(out var atHome),
                Column(Space.Small,
                    Wide(Terms.Retry, ButtonStyle.Primary, Art.Icons.Retry).Named("Retry").As(out var retry),
                    Wide(Terms.Home, ButtonStyle.Danger, Art.Icons.Home).Named("GoHome").As(out var home))
                .Fill().As(out var inLevel))
            .WithHeader(Art.Ui.RibbonBlue).WithCat().Closable())
        .Named("PopupSetting").Into(new PopupSetting
        {
            btnBGM = music,
            btnSFX = sound,
            btnVibrate = buzz,
            btnRemoveAds = removeAds,
            btnRetry = retry,
            btnHome = home,
            btnPolicy = policy,
            btnLike = rate,
            buttonSettingHomes = atHome,
            buttonSettingIngames = inLevel,
        });

    /// <summary>
    /// Filling the column keeps these buttons equally wide, however long their texts are.
    /// </summary>
    static Button Wide(Term text, ButtonStyle style, Picture icon) => Button(text, style, icon: icon).Fill();
}
