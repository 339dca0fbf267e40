namespace Quorvane.Engine;

/// <summary>Holds the colliders and the things that move among them, and runs the fixed step.</summary>
internal static class PhysicsWorld
{
    private static readonly List<Component> Listeners = [];
    private static readonly List<RigidBody> Stepping = [];
    private static TriggerTracker triggers = new();

    public static ColliderGrid Grid { get; private set; } = new();

    public static List<CharacterController> Characters { get; } = [];

    public static List<RigidBody> Bodies { get; } = [];

    public static void Reset()
    {
        Grid = new ColliderGrid();
        triggers = new TriggerTracker();
        Characters.Clear();
        Bodies.Clear();
    }

    public static void Step()
    {
        Grid.CatchUp();
        foreach (CharacterController character in Characters)
            character.PushClear();

        // Contact callbacks may add and remove bodies.
        Stepping.AddRange(Bodies);
        foreach (RigidBody body in Stepping)
        {
            if (body.IsRunning)
                body.Simulate();
        }
        Stepping.Clear();

        foreach (CharacterController character in Characters)
            triggers.Survey(character, character.TakeTravel());
        foreach (RigidBody body in Bodies)
        {
            foreach (Collider collider in body.Solids)
                triggers.Survey(collider, Vector3.Zero);
        }
        triggers.Report();
    }

    /// <summary>Calls the running components of an object, any of which may destroy any other.</summary>
    public static void Tell(SceneObject listener, PhysicsCallback callback, Contact contact)
    {
        for (int i = 0; i < listener.Components.Count; i++)
            Listeners.Add(listener.Components[i]);
        foreach (Component component in Listeners)
        {
            if (component.IsRunning)
                component.Call(callback, contact);
        }
        Listeners.Clear();
    }
}
