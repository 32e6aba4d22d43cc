/*
 * Builds two popups on the meta dialogs layer and wires their buttons to the SDK scripts that run
 * them. The rating prompt has two modals, a question and a thank-you, both hidden at first. A
 * tapped star passes its number to SdkRateUs, and the rate button calls RateUs, whose registered
 * action is StoreOrThanks: it either swaps in the thanks or opens the store and closes the prompt.
 */
namespace Perchly;

/// <summary>The SDK's two prompts in the game's look. No scene holds them, since the game needs neither.</summary>
public static class SdkPanels
{
    const int MostStars = 5;
    const float StarSize = 96;

    /// <summary>Shows itself when the kernel's internet check finds no connection.</summary>
    public static Node NoInternet() =>
        Depth.MetaDialogs.Canvas("No internet",
            Modal(
                Dialog(Terms.offline_title,
                    Icon(Art.Icons.Offline, IconSize.Hero),
                    Label(Terms.offline_advice),
                    Button(Terms.offline_continue).Named("Continue").As(out var goOn))
                .WithHeader(Art.Ui.RibbonBlue).WithCat())
            .As(out var popup))
        .With(new NoInternetPanel { popup = popup, continueButton = goOn });

    /// <summary>Hidden until <see cref="SdkRateUs.ShowRateUs"/> is called.</summary>
    public static Node RateUs()
    {
        // The array matters: the stars are walked three times, for the row, the scripts and the
        // clicks. A lazy sequence would build new stars on each walk, and the visible ones would
        // not react.
        var stars = Enumerable.Range(1, MostStars).Select(Star).ToArray();
        var question = Modal(
            Dialog(Terms.stars_title,
                Label(Terms.stars_question),
                Well(Row(Space.Tiny, Each(stars, star => star.Button))),
                Button(Terms.stars_confirm).Named("Rate").As(out var rate))
            .WithCat().WithClose(out var close));
        var thanks = Modal(
            Dialog(Terms.stars_thanks_title,
                Spotlight(IconSize.Hero + Space.Huge, Icon(Art.Icons.Paw, IconSize.Hero)),
                Label(Terms.stars_thanks),
                Button(Terms.stars_done).Named("Done").As(out var done))
            .WithHeader(Art.Ui.RibbonGreen).WithCat());

        // Joins the star lights in starScripts below, with the same value as the first star, so
        // that the prompt drives the rate button along with them.
        var needsAStar = rate.Node.Add(new IntScriptSetInteractable { value = 1, btn = rate });
        var verdict = new StoreOrThanks();
        var prompt = new SdkRateUs
        {
            rateUs = question.Hidden(),
            feedBack = thanks.Hidden(),
            starScripts = [.. stars.Select(star => star.Light), needsAStar],
            onRateUs = [verdict],
        };

        foreach (var (button, light) in stars)
            button.Clicked += () => prompt.ChooseStar(light.value);
        rate.Clicked += prompt.RateUs;
        close.Clicked += prompt.Close;
        done.Clicked += prompt.Close;
        // Prompt and verdict must sit on the same node, since the verdict finds the prompt through
        // its own node.
        return Depth.MetaDialogs.Canvas("Rate us", question, thanks).With(prompt, verdict);
    }

    /// <summary>
    /// The scale-in script is attached to the dialog alone, so the dimmer behind it does not grow
    /// with it.
    /// </summary>
    static Node Modal(Node dialog) =>
        Stack(
            Dimmer(),
            dialog.With(new ActionScriptScaleIn
            {
                startOnEnable = true,
                duration = GameDefine.POPUP_ANIMATE_DURATION,
                curve = share => Ease.OutBack[share],
            }))
        .Stretched();

    /// <summary>
    /// Returns the button for layout and clicks, and the light both for the prompt's script list
    /// and as the holder of the star's number.
    /// </summary>
    static (Button Button, IntScriptSetSprite Light) Star(int count)
    {
        var image = Icon(Art.Icons.StarEmpty, StarSize);
        var light = new IntScriptSetSprite
        {
            value = count,
            image = image,
            spriteOn = Art.Icons.Star,
            spriteOff = Art.Icons.StarEmpty,
        };
        return (Tappable(image).Named($"Star {count}").With(light), light);
    }

    /// <summary>Sends a pleased player to the store, and thanks any other.</summary>
    sealed class StoreOrThanks : SdkActionScript
    {
        /// <summary>
        /// The lowest rating that leads to the store: 4 and 5 open it, while 3 and below show the
        /// thanks.
        /// </summary>
        const int decideRateUs = 4;

        public override void StartAction(int value)
        {
            var prompt = Node.Get<SdkRateUs>();
            if (value < decideRateUs)
            {
                prompt.ShowFeedbackForm();
                return;
            }

            VeltoUtils.OpenStore();
            prompt.Close();
        }
    }
}
