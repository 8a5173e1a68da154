namespace Juicefall.Engine.Physics;

/// <summary>
/// One part of a step's pairs: the candidate slot pairs the broad phase found, then the trigger pairs among them
/// that overlap (pair k is (2k, 2k + 1) in both) and the solid contacts. Only grows.
/// </summary>
internal sealed class PairBuffer
{
    // Roomy from the start: a band's counts wander from step to step, and each new high would grow it mid-battle.
    int[] slots = new int[2048];
    int used;
    int[] triggers = new int[256];
    int triggerUsed;
    SolidContact[] solids = new SolidContact[1024];

    public int CandidateCount => used / 2;

    public int[] Slots => slots;

    /// <summary>Pairs that passed every filter and were tested shape against shape (or settled by the broad phase).</summary>
    public int Tested { get; set; }

    /// <summary>Solid contacts found, for the push-out: the first <see cref="Contacts"/> of <see cref="SolidContacts"/>.</summary>
    public int Contacts { get; private set; }

    public SolidContact[] SolidContacts => solids;

    public int TriggerCount => triggerUsed / 2;

    public int[] Triggers => triggers;

    public void Clear()
    {
        used = 0;
        triggerUsed = 0;
        Tested = 0;
        Contacts = 0;
    }

    public void Add(int a, int b)
    {
        if (used + 2 > slots.Length) Array.Resize(ref slots, slots.Length * 2);
        slots[used++] = a;
        slots[used++] = b;
    }

    public void AddContact(in SolidContact contact)
    {
        if (Contacts == solids.Length) Array.Resize(ref solids, solids.Length * 2);
        solids[Contacts++] = contact;
    }

    public void AddTrigger(int a, int b)
    {
        if (triggerUsed + 2 > triggers.Length) Array.Resize(ref triggers, triggers.Length * 2);
        triggers[triggerUsed++] = a;
        triggers[triggerUsed++] = b;
    }
}
