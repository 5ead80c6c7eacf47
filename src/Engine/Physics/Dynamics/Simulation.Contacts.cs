namespace Halvecroft.Marlowick.Engine;

internal sealed partial class Simulation
{
    private const float ContactMargin = 0.02f;

    // A collider counts as moving for this long, which outlasts the longest frame.
    private const int StepsOfMoving = 6;

    // Beyond this many, one index of the colliders costs less than a sweep over them for each body.
    private const int ManyAwake = 64;

    private readonly Dictionary<(int, int), Contact> contacts = [];
    private readonly List<Contact> active = [];
    private readonly Stack<Contact> spare = new();

    private void FindContacts()
    {
        active.Clear();
        if (awake.Count == 0)
            return;
        if (awake.Count >= ManyAwake)
            broadPhase.Index();

        // The list grows as sleepers are woken.
        for (var i = 0; i < awake.Count; i++)
        {
            var body = awake[i];

            // Looking as far ahead as the body can get means that no speed carries it through a wall.
            var margin = ContactMargin + body.State.StepReach;
            FindNeighbours(body.Collider!.Hull, margin);
            foreach (var other in neighbours)
            {
                if (StopsBodies(other) && !other.Node.IsWithin(body.Node))
                    Meet(body, other, margin);
            }
        }

        foreach (var contact in active)
            contact.Prepare(isOtherMoving: contact.Other.MovedAtStep > StepCount - StepsOfMoving);
        ForgetEndedContacts();
    }

    private void Meet(Body body, Collider other, float margin)
    {
        var otherBody = other.LooseBody;

        // A pair has one contact, whichever of the two finds it.
        var (owner, partner) = otherBody is not null && other.Id < body.Collider!.Id ? (otherBody, body.Collider) : (body, other);
        var key = (owner.Collider!.Id, partner.Id);
        if (contacts.TryGetValue(key, out var contact) && contact.FoundAtStep == StepCount)
        {
            Disturb(body, otherBody);
            return;
        }

        var gap = Gap.Between(owner.Collider.Hull, partner.Hull);
        if (gap.Distance > margin)
            return;

        if (contact is null)
        {
            contacts[key] = contact = spare.TryPop(out var used) ? used : new Contact();
            contact.Begin(owner, partner);
        }

        contact.Update(gap, margin, StepCount);
        active.Add(contact);
        Disturb(body, otherBody);
    }

    private void Disturb(Body body, Body? neighbour)
    {
        if (neighbour is not null && body.State.IsStirring)
            Wake(neighbour);
    }

    // Contacts between sleepers are kept, so that a heap which wakes does not sag before it finds its impulses again.
    private void ForgetEndedContacts()
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.FoundAtStep == StepCount)
                continue;

            var isAsleep = contact.Body is { IsLoose: true, IsAwake: false } && contact.Other.Body is not { IsAwake: true };
            if (isAsleep && contact.Other.IsLive)
                continue;

            contacts.Remove(key);
            spare.Push(contact);
        }
    }
}
