using static Perchly.Engine.Layouts;

namespace Perchly;

/// <summary>Where the game begins, with or without a window.</summary>
public static class PerchlyGame
{
    /// <summary>Shows the first scene in the current run. The host has installed the outside services by then.</summary>
    public static void Launch() => Scenes.Show(() => Group(SdkNodes.Build(), Welcome()));

    static Node Welcome() =>
        Make(new Canvas(),
            Make(new Image(Art.Ui.Panel)).Stretched(),
            Make(new Image(Picture.At("app_icon"))).Sized(400).CenteredOn(Anchor.Center, 0, 160),
            Make(new Button().OnClick(() => Prefs.SetInt("greetings", Prefs.GetInt("greetings") + 1)),
                    Make(new Image(Art.Ui.ButtonGreen)).Stretched(),
                    Make(new Label("Hello", new TextStyle(56, Color.White, FontWeight.Heavy))).Stretched())
                .Named("Greet").Sized(360, 130).CenteredOn(Anchor.Center, 0, -290));
}
