/*
 * Tracks AdUnit's progress; AdUnitVisualizer needs a colour for each member.
 */
namespace Quenra.Advertisement;

public enum EAdUnitState
{
    None,
    Loading,
    Loaded,
    LoadFailed,
    Showing,
}
