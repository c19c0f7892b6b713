/*
 * Finds trigger overlaps once per fixed step by testing each moving, non-trigger collider against
 * the triggers near its path. Contacts lives from step to step and tells an entry from a stay,
 * while Notices holds only the events of the current step. Step first gathers every notice, then
 * ends the contacts that were not renewed, records the new centres, and only then runs hooks
 * through Deliver. Hooks can therefore switch colliders off without disturbing the search.
 */
using Jitter2.Collision;

namespace Glamora.Engine.Physics;

/// <summary>
/// Which moving colliders are inside which triggers, as seen at each fixed step. A figure that went right through a
/// trigger since the last step, as a tween in a long frame may take it, is reported as entering and leaving.
/// </summary>
internal static class TriggerContacts
{
    private static readonly List<Contact> Contacts = [];
    private static readonly List<Notice> Notices = [];
    private static int _stamp;

    public static int Count => Contacts.Count;

    /// <summary>Runs after the fixed-step hooks.</summary>
    public static void Step()
    {
        Collisions.Sync();
        // Marks the contacts renewed in this step. One stamped 7 that is not touched again while
        // this is 8 counts as ended below.
        _stamp++;
        Notices.Clear();
        var candidates = Collisions.Rent();
        var all = Collisions.All;
        for (var m = 0; m < all.Count; m++)
        {
            var mover = all[m];
            if (mover.IsTrigger || mover.IsStatic)
                continue;

            var motion = mover.WorldCenter - mover.SteppedCenter;
            // Spans the box at the last stepped centre and at the present one; with the present
            // box alone, a trigger jumped over would never become a candidate.
            var swept = mover.Bounds.Including(mover.Bounds with { Center = mover.SteppedCenter });
            candidates.Clear();
            Collisions.Candidates(swept, candidates);
            foreach (var trigger in candidates)
            {
                if (trigger.IsTrigger && trigger.Node != mover.Node)
                    Test(trigger, mover, motion);
            }
        }

        Collisions.Return(candidates);
        // Runs backwards so that RemoveAt shifts only entries already looked at.
        for (var i = Contacts.Count - 1; i >= 0; i--)
        {
            if (Contacts[i].Stamp != _stamp)
            {
                Notices.Add(new Notice(TriggerHook.Exited, Contacts[i].Trigger, Contacts[i].Other));
                Contacts.RemoveAt(i);
            }
        }

        // Must follow the tests, which measure motion from the old centre, and precede the hooks,
        // so that a move made by a hook counts towards the next step's motion.
        foreach (var collider in all)
            collider.SteppedCenter = collider.WorldCenter;
        Deliver();
    }

    /// <summary>Drops a collider's contacts without a word: disabling either side reports no exit.</summary>
    public static void Forget(Collider collider)
    {
        for (var i = Contacts.Count - 1; i >= 0; i--)
        {
            if (Contacts[i].Trigger == collider || Contacts[i].Other == collider)
                Contacts.RemoveAt(i);
        }
    }

    private static void Test(Collider trigger, Collider mover, Vector3 motion)
    {
        // At most one contact exists for a pair; -1 means the two were apart after the last step.
        var index = IndexOf(trigger, mover);
        if (Collisions.Touches(trigger, mover.Shape, mover.WorldCenter, mover.WorldRotation))
        {
            if (index < 0)
            {
                Contacts.Add(new Contact(trigger, mover, _stamp));
                Notices.Add(new Notice(TriggerHook.Entered, trigger, mover));
            }
            else
            {
                Contacts[index] = Contacts[index] with { Stamp = _stamp };
                Notices.Add(new Notice(TriggerHook.Staying, trigger, mover));
            }
        }
        else if (index < 0 && motion != Vector3.Zero && WentThrough(trigger, mover, motion))
        {
            // No contact is stored, since the mover is already outside again; the entry is queued
            // first so that hooks hear the two in order.
            Notices.Add(new Notice(TriggerHook.Entered, trigger, mover));
            Notices.Add(new Notice(TriggerHook.Exited, trigger, mover));
        }
    }

    private static bool WentThrough(Collider trigger, Collider mover, Vector3 motion)
    {
        var moverShape = mover.Shape;
        var triggerShape = trigger.Shape;
        // Sweeps the mover from its last stepped centre along its motion, with its present
        // rotation, against the trigger held still where it is now.
        var hit = NarrowPhase.Sweep(moverShape, triggerShape, mover.WorldRotation.ToJ(), trigger.WorldRotation.ToJ(),
            mover.SteppedCenter.ToJ(), trigger.WorldCenter.ToJ(), motion.ToJ(), Vector3.Zero.ToJ(), out _, out _, out _, out var lambda);
        // Lambda is the share of the motion covered at the hit: 0.4 lies on the path, 1.3 beyond
        // its end.
        return hit && lambda <= 1f;
    }

    private static int IndexOf(Collider trigger, Collider other)
    {
        for (var i = 0; i < Contacts.Count; i++)
        {
            if (Contacts[i].Trigger == trigger && Contacts[i].Other == other)
                return i;
        }

        return -1;
    }

    private static void Deliver()
    {
        foreach (var notice in Notices)
        {
            // A hook may have switched either side off, or off and on, since the notice was taken.
            if (!notice.IsCurrent)
                continue;
            Tell(notice.Trigger.Node, notice.Hook, notice.Other);
            // Asked again because the trigger's own hooks have just run and may have switched off
            // either side.
            if (notice.IsCurrent)
                Tell(notice.Other.Node, notice.Hook, notice.Trigger);
        }

        Notices.Clear();
    }

    private static void Tell(Node node, TriggerHook hook, Collider other)
    {
        var components = node.Components;
        // The count taken at the start leaves out components that a hook appends, and the live
        // count stops the loop in time if a hook removes some.
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].RunTrigger(hook, other);
        }
    }

    private readonly record struct Contact(Collider Trigger, Collider Other, int Stamp);

    private readonly struct Notice(TriggerHook hook, Collider trigger, Collider other)
    {
        /// <summary>
        /// Taken when the notice is made, so a later change of generation voids it even if the
        /// collider is registered again.
        /// </summary>
        private readonly int _triggerGeneration = trigger.Generation;
        private readonly int _otherGeneration = other.Generation;

        public TriggerHook Hook { get; } = hook;
        public Collider Trigger { get; } = trigger;
        public Collider Other { get; } = other;

        public bool IsCurrent => Trigger.IsRegistered && Other.IsRegistered
            && Trigger.Generation == _triggerGeneration && Other.Generation == _otherGeneration;
    }
}
