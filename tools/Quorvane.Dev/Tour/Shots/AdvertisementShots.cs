using Quorvane.Content;

namespace Quorvane.Dev;

/// <summary>The full-screen advertisement, part of the way through its countdown, in each of its campaigns.</summary>
internal sealed class AdvertisementShots : IShots
{
    private const string Prefix = "screen advertisement";

    public void Take(Tour tour)
    {
        if (!tour.Wants(Prefix))
            return;
        foreach (Campaign campaign in Campaign.All)
        {
            tour.Show(new Template(Prefix, canvas => Advertisements.FullScreen(canvas, campaign)));
            tour.Host.Run(1.5f);
            tour.Save($"{Prefix} {campaign.Product.Brand}");
        }
    }
}
