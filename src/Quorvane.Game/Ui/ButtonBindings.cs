namespace Quorvane.Game;

/// <summary>The actions that a component has given to its buttons, so that it can take them all back.</summary>
public sealed class ButtonBindings
{
    private readonly List<(Button Button, Action Action)> bound = [];

    /// <summary>Skips a button that is missing, or that has this action already.</summary>
    public void Bind(Button? button, Action action)
    {
        if (!button.IsAlive() || bound.Contains((button, action)))
            return;
        button.Clicked += action;
        bound.Add((button, action));
    }

    public void Clear()
    {
        foreach ((Button button, Action action) in bound)
            button.Clicked -= action;
        bound.Clear();
    }
}
