/*
 * Builds the developer panel's nodes and wires them to their controllers. Build puts three things
 * on one canvas: the tools, which hold the cheat board, the frame rate keys and the services
 * popup; the login; and a small corner that takes taps. The tools and the login start hidden. Taps
 * on the corner reach CheatController, which opens the login, and a correct password then shows
 * the tools. Controls are caught with As while the tree is made and handed to the controller
 * afterwards. Key, Tool, Keys and Section also serve ServicesTestLayout.
 */
namespace Perchly;

/// <summary>The developer panel: an unseen corner, the login, and a drawer of cheats. Its texts are English only.</summary>
public static class CheatLayout
{
    const float CornerSide = 36, BoardWidth = 620, FieldWidth = 300, ToggleSide = 72, BelowFrameTime = 132;

    /// <summary>
    /// A changed copy, so ButtonSize.Small stays as it is for other screens. ToggleSide is only the
    /// least width: keys in a row grow beyond it.
    /// </summary>
    static readonly ButtonSize KeySize = ButtonSize.Small with { MinWidth = ToggleSide, TextSize = 24, Padding = Space.Small };

    public static Node Build()
    {
        // One list fills the dropdown and goes to the controller, which selects the language in
        // use by its index here, so the two must keep the same order.
        string[] languages = [.. Localization.Languages.Select(language => language.Name)];
        // Made before the board, because the "Frame rate" key's handler captures it.
        var frameRate = FrameRate().Hidden();
        var board = Panel(
            Line("Cheats", TextStyle.Heading, TextAlign.Left).Fill(),
            Section("Level",
                Keys(Key("Win", "CheatWin", ButtonStyle.Primary).OnClick(CheatController.TestWin),
                    Step(-10), Step(-1), Step(1), Step(10)),
                Setting(Art.Icons.Skip, "Go to",
                    TextField("Level", FieldWidth).Named("CheatLevel").With(new InputSelectLevel())),
                Setting(Art.Icons.Clock, "Pace", TextField("1", FieldWidth).Named("CheatPace").As(out var pace))),
            Section("Player",
                Keys(
                    Key("Reset events", "CheatEvents").OnClick(CheatController.ResetEvent),
                    Key("Down to one life", "CheatLives").OnClick(CheatController.ResetTimeLive)),
                Keys(
                    Key("Reset rooms", "CheatRooms").OnClick(CheatController.ResetExtraGame),
                    Key("remove ads", "CheatAds").As(out var removeAds)),
                Setting(Art.Icons.Globe, "Language", Dropdown(FieldWidth, languages).Named("CheatLanguage").As(out var choice))),
            Section("Tools",
                Keys(
                    Tool("Services", "CheatServices").With(new ShowTestPopupButton()),
                    Tool("Frame rate", "CheatFrameRate").OnClick(() => frameRate.IsActive = !frameRate.IsActive),
                    Tool("Self-check", "CheatSelfCheck").OnClick(Kernel.ShowSdkInfo)),
                Keys(
                    Tool("Export levels", "CheatExport").OnClick(() => DataMgr.Instance.ExportData()),
                    Key("Leave, show events", "CheatTracking", ButtonStyle.Danger).As(out var tracking))),
            Line("", TextStyle.Note).Height(Space.Large).Fill().Named("CheatNote").As(out var note))
            .Width(BoardWidth).Named("CheatBoard").Hidden();

        // The ">" matches a board that starts closed; SetTest changes the text and the board
        // together.
        var toggle = Button(">", ButtonStyle.Special, KeySize with { TextSize = 32 }).Named("CheatToggle");
        // The frame rate keys and the services popup stand beside the board, not in it, so they
        // stay open when the toggle closes the board.
        var loggedIn = Group(Row(Space.None, board, toggle).At(Anchor.Left, Space.Tiny), frameRate, ServicesTestLayout.Build())
            .Named("Tools").Stretched().Hidden();
        var login = Login().Hidden();
        // Kept out of the tools, since it must take taps while they are hidden.
        var corner = Make(new TapArea()).Named("CheatCorner").Sized(CornerSide).At(Anchor.TopLeft);
        var cheats = new CheatController
        {
            panelLogin = login,
            toggleCheat = loggedIn,
            boardCheat = board,
            txtToggle = toggle.Label,
            txtNotify = note,
            dropdownLanguage = choice,
            inputField_move_speed = pace,
            languages = languages,
            txtRemoveAds = removeAds.Label,
        };

        // These four handlers are instance methods, so they are wired once the controller exists;
        // the static cheats were attached while the board was built.
        corner.Pressed += cheats.UnlockCheat;
        toggle.Clicked += cheats.ToggleCheat;
        removeAds.Clicked += cheats.RemoveAds;
        tracking.Clicked += cheats.LogTracking;
        // The controller goes on the canvas and not on a node that starts hidden, so its delayed
        // InitData can show the tools when test mode was stored.
        return Depth.DevTools.Canvas("Developer panel", loggedIn, login, corner).With(cheats);
    }

    /// <summary>A small button that shares its row equally with the others.</summary>
    internal static Button Key(string text, string name, ButtonStyle? style = null) =>
        Button(text, style ?? ButtonStyle.Offer, KeySize).Grow().Named(name);

    internal static Button Tool(string text, string name) => Key(text, name, ButtonStyle.Video);

    internal static RowLayout Keys(params Node[] keys) => Row(Space.Small, keys).Fill();

    /// <summary>
    /// The title becomes the first row and the given rows follow in their order.
    /// </summary>
    internal static ColumnLayout Section(string title, params Node[] rows) =>
        Well([Line(title, TextStyle.Note, TextAlign.Left).Fill(), .. rows]).Padded(Space.Medium, Space.Small);

    /// <summary>
    /// The text carries a sign and the node's name a direction: Step(-10) reads "-10" and is named
    /// CheatBack10, Step(1) reads "+1" and is named CheatNext1.
    /// </summary>
    static Button Step(int levels) =>
        Key($"{levels:+0;-0}", levels < 0 ? $"CheatBack{-levels}" : $"CheatNext{levels}")
            .OnClick(() => CheatController.NextLevel(levels));

    /// <summary>
    /// Both keys start without text and are handed to FpsDebugController, along with the vertical
    /// sync count read at the moment of building.
    /// </summary>
    static Node FrameRate() =>
        Keys(Tool("", "ChangeFps").As(out var fps), Tool("", "ChangeVsync").As(out var sync))
            .Width(FieldWidth).At(Anchor.Top, y: -BelowFrameTime).Named("Frame rate")
            .With(new FpsDebugController { changeFpsButton = fps, changeVSyncButton = sync, vSync = Display.Current.VSyncCount });

    /// <summary>
    /// The controller sits on the outer screen, so its Hide removes the dimmer and the dialog
    /// together, and each new opening clears the field and the notice.
    /// </summary>
    static Node Login()
    {
        var screen = Stack(
            Dimmer(),
            Dialog("Developers",
                Icon(Art.Icons.Key, IconSize.Huge),
                TextField("Password", DialogContentWidth, isMasked: true).Named("Password").As(out var input),
                Line("", TextStyle.Body.Colored(Palette.Red)).Height(Space.Huge).Fill().Named("LoginNotice").As(out var notice),
                Button("OK").Named("LogIn").As(out var ok))
            .WithHeader(Art.Ui.RibbonPurple).WithCat().WithClose(out var close)
            .With(new ZoomInOnEnabled { duration = GameDefine.POPUP_ANIMATE_DURATION }));

        // LoginController wires the close button and the field's submit itself, but has no
        // property for OK, so that click is attached here. Both ways of submitting end in
        // OnSubmit.
        var login = new LoginController { txtNoti = notice, btnHide = close, input = input };
        ok.Clicked += login.ClickOk;
        return screen.Named("Login").Stretched().With(login);
    }
}
