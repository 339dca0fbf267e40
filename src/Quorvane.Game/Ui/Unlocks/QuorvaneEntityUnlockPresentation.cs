/*
 * Ties an entity's definition to the icon and texts inherited from the base.
 */
namespace Quorvane.Game;

public sealed class QuorvaneEntityUnlockPresentation : QuorvaneUnlockPresentation
{
    public QuorvaneEntityDefinition? entity;

    public QuorvaneEntityDefinition? Entity => entity;

    public override string ContentId => entity?.EntityId ?? "";
}
