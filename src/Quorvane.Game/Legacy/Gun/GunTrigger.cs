namespace Quorvane.Game;

/// <summary>Stops the gun from firing once anything has entered the volume.</summary>
public sealed class GunTrigger : LegacyComponent
{
    public GunScript? script;

    protected override void OnTriggerEntered(Collider other) => Wired(script)?.canShoot = false;
}
