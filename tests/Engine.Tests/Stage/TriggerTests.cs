/*
 * Checks when overlapping circles report a contact. Place puts a circle on the x axis and records
 * each entry as "listener<other", so one meeting adds two notes. Contacts are worked out during
 * World.Step, which must follow a move or activation before the notes are read.
 */
using System.Numerics;

namespace Everfray.Engine.Tests;

public sealed class TriggerTests
{
    private readonly List<string> contacts = [];

    public TriggerTests() => RunState.Reset();

    [Fact]
    public void BothSidesHearOfAContactOnceUntilTheyPart()
    {
        Place("hero", 0, radius: 2.25f);
        var monster = Place("monster", 2.8f, radius: 0.5f);

        // The radii add up to 2.75: 2.8 is apart, 2.7 meets, 1 is still the same contact, 3 parts
        // them and 2 meets again.
        int[] heard = [.. new[] { 2.8f, 2.7f, 1, 3, 2 }.Select(x =>
        {
            monster.Owner.Position = new Vector2(x, 0);
            World.Step(0.1f);
            return contacts.Count;
        })];

        Assert.Equal([0, 2, 2, 2, 4], heard);
        Assert.Equal(["hero<monster", "monster<hero"], contacts[..2]);
    }

    [Fact]
    public void TriggersThatOverlapFromTheStartMeetAndMeetAgainWhenReactivated()
    {
        Place("hero", 0);
        var opponent = Place("opponent", 1);
        World.Step(0.1f);
        Assert.Equal(2, contacts.Count);

        // No step runs between the two calls, so deactivation itself must forget the contact.
        opponent.Owner.SetActive(false);
        opponent.Owner.SetActive(true);
        World.Step(0.1f);
        Assert.Equal(4, contacts.Count);
    }

    [Fact]
    public void ATriggerRemovedByAListenerTakesNoFurtherPart()
    {
        var hero = Place("hero", 0);
        Place("first", 1.5f);
        Place("second", -1.5f);
        // This listener runs after the recorder from Place, so "hero<first" is noted before the
        // hero leaves. The other two are 3 apart and do not touch.
        hero.Entered += _ => hero.Owner.SetActive(false);

        World.Step(0.1f);

        Assert.Equal(["hero<first"], contacts);
    }

    private CircleTrigger Place(string tag, float x, float radius = 1)
    {
        var trigger = new SceneObject(tag) { Tag = tag, Position = new Vector2(x, 0) }.Add(new CircleTrigger(radius));
        trigger.Entered += other => contacts.Add($"{tag}<{other.Owner.Tag}");
        return trigger;
    }
}
