using System.Globalization;

namespace Perchly;

/// <summary>Loads the level whose number is typed into the field on its node.</summary>
public sealed class InputSelectLevel : Component
{
    TextInput inputField => Node.Get<TextInput>();

    protected override void WhenStarted() => inputField.EditEnded += Load;

    void Load(string text)
    {
        if (HomeController.Instance.IsShowing || !int.TryParse(text, CultureInfo.InvariantCulture, out var level))
            return;
        GameMgr.Instance.LoadLevel(level);
        inputField.Text = "";
    }
}
