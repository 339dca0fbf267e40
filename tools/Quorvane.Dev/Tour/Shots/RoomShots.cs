using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The viewpoints of every template that <see cref="Rooms"/> has.</summary>
internal sealed class RoomShots : IShots
{
    public void Take(Tour tour)
    {
        foreach (var property in typeof(Rooms).GetProperties().Where(property => property.PropertyType == typeof(Template)))
        {
            if (tour.Wants(property.Name))
                tour.SaveViewpoints(property.Name, tour.Show((Template)property.GetValue(null)!));
        }
    }
}
