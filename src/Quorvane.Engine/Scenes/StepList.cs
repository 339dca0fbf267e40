/*
 * Added components wait in a queue until the next CallAll merges and sorts them, so one added
 * during a callback is first called on the following pass.
 */
namespace Quorvane.Engine;

/// <summary>The running components that take one per-frame callback, in execution order.</summary>
internal sealed class StepList(Callback callback)
{
    /// <summary>
    /// List.Sort is not stable, so Id settles the order between equal ExecutionOrder values.
    /// </summary>
    public static readonly Comparison<Component> InExecutionOrder =
        (a, b) => a.ExecutionOrder != b.ExecutionOrder ? a.ExecutionOrder.CompareTo(b.ExecutionOrder) : a.Id.CompareTo(b.Id);

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        // A callback bit already in Listed prevents a second entry, and one in Unused keeps the
        // component out.
        if (((component.Listed | component.Unused) & callback) != 0)
            return;
        component.Listed |= callback;
        joining.Add(component);
    }

    public void CallAll()
    {
        if (joining.Count > 0)
        {
            members.AddRange(joining);
            joining.Clear();
            members.Sort(InExecutionOrder);
        }

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (component.IsRunning)
                component.Call(callback);

            // Tested again because the call itself may change either condition. Kept components
            // slide down in order: if the second of three drops out, the third moves to index 1
            // and kept ends at 2. Clearing the bit lets Add accept the component again.
            if (component.IsRunning && (component.Unused & callback) == 0)
                members[kept++] = component;
            else
                component.Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        joining.Clear();
    }
}
