/*
 * Ties a pooled object to a model that outlives each single use. Initialize refills the model,
 * places the object and then calls the subclass's hook; Dispose calls the opposite hook and
 * returns the object. The model is built in Prebuild or, failing that, when first asked for.
 */
namespace Runtime.Gameplay;

/// <summary>A pooled entity with a model. It is lent out many times, and each use starts in <see cref="Initialize"/>.</summary>
public abstract class Entity<TModel, TModelData> : DisposableEntity, IPrebuildPoolObject
    where TModel : EntityModel<TModelData>
{
    private TModel? ownerModel;

    public TModel OwnerModel => ownerModel ??= GetBuiltModel();

    public override void Dispose()
    {
        // The return comes last, since the pool may then lend the object out again. A tween left
        // running would go on acting on it in its next use.
        ExecuteDispose();
        Object.KillTweens();
        PoolManager.Instance.Return(Object);
    }

    public virtual void Prebuild() => ownerModel = GetBuiltModel();

    public virtual void Initialize(uint entityUId, int entityId, TModelData data, Vector3 spawnedPosition)
    {
        // The model and position are set before the hook, so that ExecuteInitialize can rely on
        // both.
        OwnerModel.Initialize(entityUId, entityId, data);
        Object.Position = spawnedPosition;
        ExecuteInitialize();
    }

    protected abstract TModel GetBuiltModel();

    protected virtual void ExecuteValidate()
    {
    }

    protected virtual void ExecuteInitialize()
    {
    }

    protected virtual void ExecuteDispose()
    {
    }
}
