/*
 * Builds the entry card of the timed mode and switches it between locked and unlocked. Build
 * returns the component with the card already in its locked look, and UpdateUnlockElements changes
 * that on its caller's word, without comparing levels itself.
 */
namespace Perchly;

/// <summary>The way into the timed mode: a lock with the level that opens it, or else the challenge level reached.</summary>
public sealed class UnlockChallengeOnLevel : Component
{
    /// <summary>
    /// Printed under the padlock by Build, so a change here also changes the text on the card.
    /// </summary>
    public const int _unlockLevel = 11;

    public required Image challengeCup { get; init; }
    public required Button btnChallenge { get; init; }
    public required Image imgLock { get; init; }
    public required Label txtLock { get; init; }
    public required Node panelLevel { get; init; }
    public required Label txtLevel { get; init; }

    /// <summary>
    /// The opening level and the badge occupy the same place at the bottom edge, so the badge
    /// starts hidden. Its number is fixed here from challengeLevel; unlocking only reveals it.
    /// </summary>
    public static UnlockChallengeOnLevel Build(int challengeLevel) =>
        Tappable(
            Card(Art.Ui.CardGold, Icon(Art.Icons.Trophy, IconSize.Large).As(out var cup)).Holding(
                Icon(Art.Icons.Lock, IconSize.Small).OnCorner().As(out var padlock),
                Line($"{Terms.LEVEL} {_unlockLevel}", TextStyle.Tag)
                    .CenteredOn(Anchor.Bottom, y: Space.Small).As(out var opensAt),
                Badge(challengeLevel, Art.Ui.BadgeGreen).CenteredOn(Anchor.Bottom, y: Space.Small).Hidden().As(out var level)))
        .Named("ChallengeEntry").As(out var button).With(new ChallengeNotification())
        .Into(new UnlockChallengeOnLevel
        {
            challengeCup = cup,
            btnChallenge = button,
            imgLock = padlock,
            txtLock = opensAt,
            panelLevel = level,
            txtLevel = level.Label,
        });

    /// <summary>
    /// The lock with its text and the badge with its number are opposites: after each call exactly
    /// one pair is active, and repeating a call changes nothing.
    /// </summary>
    public void UpdateUnlockElements(bool isUnlocked)
    {
        imgLock.SetActive(!isUnlocked);
        txtLock.SetActive(!isUnlocked);
        panelLevel.IsActive = isUnlocked;
        txtLevel.SetActive(isUnlocked);
    }
}

/// <summary>Marks the node on which news of the timed mode belongs.</summary>
public sealed class ChallengeNotification : Component;
