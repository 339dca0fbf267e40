namespace Quorvane.Desktop.Tests;

public sealed class GpuAssetsTests
{
    /// <summary>Only the driver keeps a photo, so a copy made after the old one was let go would stay blank unless taken again.</summary>
    [Fact]
    public void A_photo_is_taken_again_once_the_driver_has_let_go_of_it()
    {
        var assets = new GpuAssets();
        Texture photo = new Photo(new Template("Subject", _ => { })).ToTexture(8, 8);

        assets.Get(photo);
        Assert.Equal([photo], assets.PhotoOrders);
        assets.PhotoOrders.Clear();

        assets.Get(photo);
        assets.ReleaseUnused();
        Assert.Empty(assets.PhotoOrders);

        // Unasked for since the last release, it goes at this one.
        assets.ReleaseUnused();
        assets.Get(photo);
        Assert.Equal([photo], assets.PhotoOrders);
    }
}
