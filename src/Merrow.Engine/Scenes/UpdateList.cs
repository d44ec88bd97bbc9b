namespace Merrow.Engine.Scenes;

/// <summary>Listeners in the order they joined, who may join and leave while they are being called.</summary>
internal sealed class UpdateList<T>(Action<T> call)
    where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index < 0)
            return;

        _members[index] = null;
        _hasGaps = true;
    }

    /// <summary>Calls those who had joined before this pass began.</summary>
    public void CallAll()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
                Run.Guard(member, call);
        }
    }
}
