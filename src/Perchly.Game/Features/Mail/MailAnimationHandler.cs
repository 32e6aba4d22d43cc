namespace Perchly;

/// <summary>Opens the envelope on its node whenever it is shown, and then brings in what the letter says.</summary>
public sealed class MailAnimationHandler : Component
{
    public required string animAppear;
    public required Node txtTitle;

    PlaySpineIdleAnimationWithDisruptive? IdleHandler => Node.Find<PlaySpineIdleAnimationWithDisruptive>();

    protected override void WhenEnabled() => Run(Show());

    protected override void WhenDisabled() => IdleHandler?.IsEnabled = false;

    IEnumerable<Wait> Show()
    {
        var letter = Node.Get<RigView>();
        txtTitle.SetScale(0);
        letter.Play("None");
        yield return Wait.Frame;
        yield return Wait.For(letter.Play(animAppear));

        txtTitle.PopIn(from: 0, seconds: 0.5f, Ease.OutBack);
        IdleHandler?.IsEnabled = true;
    }
}
