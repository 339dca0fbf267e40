namespace Quorvane.Game;

/// <summary>Chooses among things of unequal chances.</summary>
public static class WeightedDraw
{
    /// <summary>The first item at which the running sum of the weights reaches that fraction of their total.</summary>
    public static T Pick<T>(List<T> items, Func<T, float> weightOf, double fraction)
    {
        // A weight may cost a path search, so each is asked for once.
        float[] weights = [.. items.Select(weightOf)];
        float remaining = weights.Sum() * (float)fraction;
        for (int i = 0; i < weights.Length; i++)
        {
            remaining -= weights[i];
            if (remaining <= 0f)
                return items[i];
        }
        return items[^1];
    }
}
