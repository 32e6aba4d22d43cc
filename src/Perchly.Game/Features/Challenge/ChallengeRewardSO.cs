using System.Text.Json.Serialization;

namespace Perchly;

/// <summary>What a challenge can pay.</summary>
public enum ChallengeRewardType { Coin, Branch, Undo, Freeze, Bomb, Cage, Prison, Ice, Clock, Shuffle, Heart, move }

/// <summary>One line of a package.</summary>
public sealed record ChallengeReward(ChallengeRewardType Type, int Amount);

/// <summary>The rewards for five challenge levels, and the bag or chest that they come in.</summary>
public sealed class ChallengeRewardPackage
{
    [JsonConstructor]
    public ChallengeRewardPackage()
    {
    }

    /// <summary>A copy to hand over, which has no part in the draw and so no weight or picture of its own.</summary>
    public ChallengeRewardPackage(ChallengeRewardPackage other)
    {
        Rewards = [.. other.Rewards];
        (SkelSkin, SkelAnimAppear, SkelAnimIdle) = (other.SkelSkin, other.SkelAnimAppear, other.SkelAnimIdle);
    }

    public IReadOnlyList<ChallengeReward> Rewards { get; init; } = [];
    public int RatioWeight { get; init; } = 1;

    /// <summary>The name of a picture.</summary>
    public string? PackSprite { get; init; }

    public string SkelSkin { get; init; } = "Bag_2";
    public string SkelAnimAppear { get; init; } = "bag";
    public string SkelAnimIdle { get; init; } = "Idle";
}

/// <summary>The packages that a challenge draws its next reward from.</summary>
public sealed record ChallengeRewardSO(IReadOnlyList<ChallengeRewardPackage> RewardPackages)
{
    public static ChallengeRewardSO Load() => Content.ReadTable<ChallengeRewardSO>("catalogue/challenge_rewards.json");

    /// <summary>Draws a package by weight; -1 when none has any.</summary>
    public int RandomNextRewardIndex()
    {
        var left = Chance.Range(1, RewardPackages.Sum(package => package.RatioWeight) + 1);
        foreach (var (index, package) in RewardPackages.Index())
        {
            left -= package.RatioWeight;
            if (left > 0)
                continue;
            Log.Info($"Next Reward Index: {index}");
            return index;
        }

        return -1;
    }
}
