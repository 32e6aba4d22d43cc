using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test of the player's data: it launches the SDK and loads the record, with no screens.</summary>
public abstract class ProgressTest : GameTest
{
    protected static DataMgr Data => DataMgr.Instance;

    protected static PlayerDataSO Player => Data.PlayerData;

    protected static BaseSkinSO Skin(string itemName) => Player.AllSkins.Single(skin => skin.ItemName == itemName);

    /// <summary>Launches, and waits until the SDK is ready.</summary>
    protected void Load(DriveOptions? options = null, Func<Node>? extra = null)
    {
        Show(() => new Node { SdkNodes.Build(), new Node { new Loader() }, extra?.Invoke() ?? new Node() }, options);
        Game.Wait(2);
    }

    protected bool HasLogged(string text) => Game.Logged.Any(entry => entry.Message.Contains(text));

    sealed class Loader : Component
    {
        protected override void WhenStarted()
        {
            _ = TimeController.Instance;
            Data.LoadPlayerData();
        }
    }
}
