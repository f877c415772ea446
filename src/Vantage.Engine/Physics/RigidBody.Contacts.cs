/*
 * Turns the solver's contacts into enter, stay and exit calls for the listeners beside the body.
 * After a step, ReportContacts has Note reduce the contacts to one for each other collider, and
 * Tell compares that list with the previous one. A blow that broke within the step is held over
 * for one further report.
 */
using Jitter2.Dynamics;

namespace Vantage.Engine;

public sealed partial class RigidBody
{
    /// <summary>Metres. The solver also keeps contacts that are about to happen, or have just ended.</summary>
    const float TouchingGap = 0.03f;

    List<Contact> touching = [];
    List<Contact> touched = [];

    /// <summary>A blow whose contact broke in the last step. It lasts one more, or a landing would count twice.</summary>
    Contact? glanced;

    internal void ReportContacts()
    {
        // With nobody to tell, the contacts are not gathered.
        if (carrier is null || Owner.Find<IContactListener>() is null)
            return;
        (touching, touched) = (touched, touching);
        // After the swap this is the older list, ready to be refilled.
        touching.Clear();
        (Contact? lastBlow, glanced) = (glanced, null);
        foreach (Arbiter arbiter in carrier.Contacts)
            Note(arbiter);
        // A blow at step 1 that leaves no contact gives enter at 1, stay at 2 and exit at 3. If
        // the body settles at step 2, that is a stay and not a second enter.
        if (lastBlow is { Other.IsRunning: true } blow && IndexOf(touching, blow.Other) < 0)
            touching.Add(blow);

        // Counted by index, since a listener may change the component list, which would break a
        // foreach.
        for (int i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is IContactListener listener and Component { IsRunning: true } component)
                Tell(listener, component);
    }

    static int IndexOf(List<Contact> contacts, Collider other)
    {
        int index = contacts.Count - 1;
        while (index >= 0 && contacts[index].Other != other)
            index--;
        return index;
    }

    /// <summary>
    /// Exits go out before enters and stays. An exception ends this listener's calls for the step,
    /// but the other listeners still get theirs.
    /// </summary>
    void Tell(IContactListener listener, Component component)
    {
        try
        {
            foreach (Contact contact in touched)
                if (IndexOf(touching, contact.Other) < 0)
                    listener.OnContactExit(contact.Other);
            foreach (Contact contact in touching)
                if (IndexOf(touched, contact.Other) < 0)
                    listener.OnContactEnter(contact);
                else
                    listener.OnContactStay(contact);
        }
        catch (Exception error)
        {
            component.Report(error);
        }
    }

    void Note(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        bool first = arbiter.Body1 == carrier;
        var other = (Collider)(first ? arbiter.Body2 : arbiter.Body1).Tag!;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = arbiter.Body1.Position + points[i].RelativePosition1;
            Vector3 normal = points[i].Normal;
            // Positive when the surfaces are apart, as the normal runs from the first body to the
            // second.
            float gap = Vector3.Dot((Vector3)(arbiter.Body2.Position + points[i].RelativePosition2) - point, normal);
            // The low four bits mark the points still in place, the next four those solved: with
            // only bit 5 set, point 1 is broken but was solved, and counts if it has an impulse.
            bool intact = (data.UsageMask >> i & 1) != 0;

            // A glancing blow breaks its contact within the step; the mask's upper half still says that it was solved.
            bool struck = (intact || (data.UsageMask >> points.Length + i & 1) != 0) && points[i].Impulse != 0;
            // Without an impulse, an intact point 0.02 apart still counts as touching, and one
            // 0.05 apart does not.
            if (!struck && (!intact || gap > TouchingGap))
                continue;

            // Flipped when this body is the first, so that the normal always points towards it.
            var contact = new Contact(other, point, first ? -normal : normal);
            if (!intact)
                glanced = contact;
            int known = IndexOf(touching, other);
            if (known < 0)
                touching.Add(contact);
            else if (point.Y < touching[known].Point.Y)
                touching[known] = contact;
        }
    }
}
