namespace Perchly;

/// <summary>Keeps one cat asleep until a clock rings.</summary>
public sealed class LockedItemSleep : LockedItem
{
    const float _waitTillEnd = 0.5f;

    public event Action? CatAlarmed;

    public required Particles psSleep { get; init; }

    /// <summary>The bubble above its head.</summary>
    public required RigView Dream { get; init; }

    protected override GameDefine.ItemType Kind => GameDefine.ItemType.Sleep;

    // The cat's own turn to face the middle must not mirror the letters.
    public override void AddToParent(Node parent, float scaleModifier)
    {
        base.AddToParent(parent, scaleModifier);
        if (Node.WorldMatrix.GetDeterminant() < 0)
            Node.Scale *= new Vector2(-1, 1);
    }

    protected override void WhenEnabled()
    {
        Dream.KillTweens();
        Dream.Alpha = 1;
        psSleep.Play();
    }

    protected override void WhenDisabled() => CatAlarmed = null;

    protected override IEnumerable<Wait> Open(int keyType)
    {
        psSleep.Stop();
        Dream.FadeTo(0, _waitTillEnd / 2);
        CatAlarmed?.Invoke();
        Park();
        yield return Wait.Seconds(_waitTillEnd);

        Hide();
    }
}
