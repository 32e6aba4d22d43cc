namespace Perchly;

/// <summary>Something inside a <see cref="OneTimeButton"/> that shows until the button has been used.</summary>
public interface IButtonAttractor
{
    void Show();

    void Hide();
}

/// <summary>Lets the button on its node work once each time it is shown.</summary>
public sealed class OneTimeButton : Component
{
    List<IButtonAttractor> attractors = [];

    protected override void WhenCreated()
    {
        attractors = Node.FindAllBelow<IButtonAttractor>();
        Node.Get<Button>().Clicked += UseUp;
    }

    protected override void WhenEnabled()
    {
        Node.Get<Button>().Interactable = true;
        attractors.ForEach(attractor => attractor.Show());
    }

    void UseUp()
    {
        Node.Get<Button>().Interactable = false;
        attractors.ForEach(attractor => attractor.Hide());
    }
}
