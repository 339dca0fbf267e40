namespace Quorvane.Engine;

/// <summary>A component that hears of clicks and taps on its object, and on the widgets below it that are no controls.</summary>
public interface IClickable
{
    void OnClicked();
}
