/*
 * A routine rewrites the label every 0.2 seconds after a short pause, and ends after 300 steps,
 * about a minute.
 */
namespace Perchly;

/// <summary>Counts dots after the loading text on its node.</summary>
public sealed class TxtLoadingAnim : Component
{
    const int Cycles = 100, MostDots = 3;

    protected override void WhenStarted() => Run(Loading(Node.Get<Label>()));

    static IEnumerable<Wait> Loading(Label txtLoading)
    {
        yield return Wait.Seconds(0.5f);
        for (var step = 0; step < Cycles * MostDots; step++)
        {
            // Built afresh from the term, so dots never pile up: step 4 shows two.
            txtLoading.Text = Terms.Loading___ + new string('.', step % MostDots + 1);
            yield return Wait.Seconds(0.2f);
        }
    }
}
