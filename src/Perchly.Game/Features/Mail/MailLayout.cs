/*
 * Builds the mail popup as one dimmed panel and returns its PopupMailHandler, which gets the panel
 * and both buttons. The entrance comes from two sources: MailAnimationHandler plays the envelope
 * and then pops the writing in, while the cat and the buttons wait a fixed second through Late. A
 * longer opening clip therefore needs a longer delay there.
 */
namespace Perchly;

/// <summary>The letter, standing in its envelope, with the cat that brought it.</summary>
public static class MailLayout
{
    /// <summary>
    /// The writing (200), the cat (-306) and the close button (470) take their heights from LetterY
    /// and move with it, but the collect button stays at -420.
    /// </summary>
    const float LetterY = 90, WritingY = LetterY + 110, WritingWidth = 430, ButtonY = -420;
    const string PostCatSkin = "c3_2";

    public static PopupMailHandler Build()
    {
        // This is made before the panel because Letter needs it too, to pass to the handler that
        // scales it up from 0.
        var writing = Column(Space.Medium,
                Line(Terms.mail_title, TextStyle.Title.Colored(Palette.Pink)).Fill(),
                Label(Terms.mail_text).Fill().Height(170),
                Row(Space.Large,
                    RewardTile(RewardPictures.Of(EItem.ticket), "x1", Art.Ui.CardPurple),
                    RewardTile(RewardPictures.Of(EItem.move), "x1", Art.Ui.CardBlue)))
            .Width(WritingWidth).CenteredOn(Anchor.Center, y: WritingY);
        var panel = Dimming.Panel("PopupMail",
            Group(Letter(writing)).CenteredOn(Anchor.Center, y: LetterY),
            writing,
            Group(Make(new RigView(Rigs.Cat, PostCatSkin) { StartingClip = "wave" }).Scaled(1.6f))
                .CenteredOn(Anchor.Center, -236, LetterY - 396).With(Late()),
            CloseButton().Named("CloseMail").CenteredOn(Anchor.Center, 250, LetterY + 380).With(Late()).As(out var close),
            Button(Terms.mail_collect, size: ButtonSize.Large).Named("CollectMail").CenteredOn(Anchor.Center, y: ButtonY)
                .With(Late()).As(out var collect));
        return (Depth.FeaturePopups + 2).Canvas("Mail", panel)
            .Into(new PopupMailHandler { panel = panel, btnCollect = collect, btnClose = close });
    }

    /// <summary>
    /// The idle component starts disabled, so that its clips don't cut into the opening one.
    /// MailAnimationHandler enables it after that clip and disables it when the letter is hidden.
    /// </summary>
    static Node Letter(Node writing) =>
        Make(new RigView(Rigs.Letter)).With(
            new MailAnimationHandler { animAppear = "appear", txtTitle = writing },
            new PlaySpineIdleAnimationWithDisruptive
            {
                idleAnims = [new("idle", 1.6f)],
                disruptiveAnims = [new("beat", 0.6f)],
                minIdleCount = 1,
                maxIdleCount = 3,
                IsEnabled = false,
            });

    /// <summary>An entrance that waits for the envelope to open.</summary>
    static ZoomInOnEnabled Late() => new() { duration = 0.35f, delay = 1 };
}
