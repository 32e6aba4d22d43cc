namespace Perchly;

/// <summary>The count of lives and the time to the next one, for a popup. It keeps itself up to date while it shows.</summary>
public sealed class BoardLifeUI : Component
{
    const float RefreshSeconds = 0.2f;

    public required Label txtHeart;
    public required Label txtTime;

    /// <summary>Writes the two texts again and again, until the lives are full.</summary>
    public static IEnumerable<Wait> UpdateLives(Label count, Label time)
    {
        var lives = LifeSystem.instance;
        while (true)
        {
            count.Text = $"{lives.GetCurrentLives()}";
            time.Text = lives.IsFull ? Terms.FULL : lives.TimeLeft;
            if (lives.IsFull)
                yield break;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    protected override void WhenEnabled() => StartRefresh();

    protected override void WhenDisabled() => StopRefresh();

    void StartRefresh() => Run(UpdateLives(txtHeart, txtTime));

    void StopRefresh() => StopRoutines();
}
