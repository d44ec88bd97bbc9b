/*
 * Turns the lifecycle callbacks and contact calls of one object into a TriggerType each. They all
 * end in Play, which picks the matching entries and passes them the object, so that an entry can
 * attach its sound to it.
 */
using static Runtime.Audio.EventEntry;

namespace Runtime.Audio;

/// <summary>Plays sounds when something happens to its object. Contacts are reported by whoever moves that object.</summary>
public sealed class EventBasedAudioTriggerer(params EventEntry[] eventEntries) : Behaviour
{
    public void OnTriggerEnter() => Play(TriggerType.TriggerEntered);

    public void OnTriggerExit() => Play(TriggerType.TriggerLeft);

    public void OnCollisionEnter() => Play(TriggerType.CollisionBegan);

    public void OnCollisionExit() => Play(TriggerType.CollisionEnded);

    protected override void OnCreate() => Play(TriggerType.Created);

    protected override void OnFirstFrame() => Play(TriggerType.FirstFrame);

    protected override void OnEnable() => Play(TriggerType.Enabled);

    protected override void OnDisable() => Play(TriggerType.Disabled);

    protected override void OnDestroy() => Play(TriggerType.Destroyed);

    protected override void OnQuit() => Play(TriggerType.Quit);

    private void Play(TriggerType trigger)
    {
        // Several entries may share a trigger; they all play, in the order given. Without a match
        // nothing happens.
        foreach (var entry in eventEntries.Where(entry => entry.triggerType == trigger))
            entry.PlayAudio(Object);
    }
}
