/*
 * Chooses an item's shape; Shelving casts 0 to 3 to it.
 */
namespace Quorvane.Content;

public enum Packing
{
    Carton,
    Bag,
    Tin,
    Bottle,
}
