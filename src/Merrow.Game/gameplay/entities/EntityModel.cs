namespace Runtime.Gameplay;

/// <summary>The state of an entity that the rules read. One model serves its pooled object through all its uses.</summary>
public abstract class EntityModel<TModelData>
{
    /// <summary>The entity's number within the level.</summary>
    public uint EntityUId { get; private set; }

    /// <summary>The number of the template that the entity was made from.</summary>
    public int EntityId { get; private set; }

    public abstract EntityType EntityType { get; }

    public static implicit operator bool(EntityModel<TModelData>? model) => model is not null;

    public virtual void Initialize(uint entityUId, int entityId, TModelData data)
    {
        EntityUId = entityUId;
        EntityId = entityId;
    }
}
