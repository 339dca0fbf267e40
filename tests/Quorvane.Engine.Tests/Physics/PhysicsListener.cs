/*
 * Listeners given the same list write to it in the order they are called, so a test can compare
 * the order across objects. Stays are only counted, apart from the list.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Writes down what the physics tells it.</summary>
internal sealed class PhysicsListener(string label, List<string> heard) : Component
{
    public Action? Entered { get; init; }

    public int Stays { get; private set; }

    public Contact LastContact { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        heard.Add($"{label} in");
        // Runs after the entry is noted, so an action that destroys things cannot lose it.
        Entered?.Invoke();
    }

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnTriggerExited(Collider other) => heard.Add($"{label} out");

    protected override void OnContactBegan(Contact contact) => heard.Add($"{label} hit");

    protected override void OnContactStayed(Contact contact) => LastContact = contact;
}
