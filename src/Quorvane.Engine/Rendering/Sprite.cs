namespace Quorvane.Engine;

/// <summary>A flat picture, for a widget or for the world.</summary>
public sealed class Sprite(Texture texture) : Asset(texture.Name)
{
    public Texture Texture => texture;
}
