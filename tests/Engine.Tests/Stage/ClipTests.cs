/*
 * Checks the events, timing and follow-on of animation clips, and the curves read from text. The
 * constructor parses four clips into a player and records what it raises. Play starts a clip by
 * the hash of its name, and World.Step then moves it on. Event positions are fractions of the
 * clip's length: "hit" lasts 0.25 seconds and ends at 1.
 */
using System.Xml.Linq;
using static Everfray.Engine.ClipEvent;

namespace Everfray.Engine.Tests;

public sealed class ClipTests
{
    private readonly List<ClipEvent> raised = [];
    private readonly ClipPlayer player;

    public ClipTests()
    {
        RunState.Reset();
        player = new SceneObject("fighter").Add(new ClipPlayer(Motion.Parse(XElement.Parse("""
            <motion>
              <clip name="idle" length="2"/>
              <clip name="attack" length="1" start="0" action=".5" end="1"/>
              <clip name="hit" length="0.25" end="1" then="return"/>
              <clip name="die" length="1" end="1" then="hold"/>
            </motion>
            """))));
        player.Raised += raised.Add;
    }

    [Fact]
    public void OneFrameRaisesEveryEventThatItCrossesInOrder()
    {
        Play("attack");
        // At speed 26, a step of 0.1 covers 2.6 seconds: two full rounds, then a third up to 0.6,
        // past its action at 0.5.
        player.Speed = 26;

        World.Step(0.1f);

        Assert.Equal([Start, ClipEvent.Action, End, Start, ClipEvent.Action, End, Start, ClipEvent.Action], raised);
        Assert.Equal(0.6f, player.Time, 0.001f);
    }

    [Fact]
    public void AskingForThePlayingClipOrAnUnknownOneChangesNothing()
    {
        Play("attack");
        World.Step(0.3f);
        // A restart here would raise Start again and leave the clip at 0.3 after the next step,
        // short of the action.
        Play("attack");
        Play("somersault");
        World.Step(0.3f);

        Assert.Equal([Start, ClipEvent.Action], raised);
    }

    [Theory]
    [InlineData("hit", "idle")]
    [InlineData("die", "die")]
    public void AClipThatDoesNotLoopEndsOnce(string clip, string afterwards)
    {
        Play(clip);
        World.Step(3);
        // The second long step would reveal an End raised twice.
        World.Step(3);

        Assert.Equal([End], raised);
        Assert.Equal(afterwards, player.Current.Name);
    }

    [Theory]
    [InlineData("switches the clip")]
    [InlineData("slows down")]
    [InlineData("removes the fighter")]
    public void WhatAListenerDoesHoldsForTheRestOfTheFrame(string deed)
    {
        Play("attack");
        // The recorder was attached first, so it notes the action before the deed is done. When
        // slowed, the remaining 4.5 seconds count as 0.45, and the clip stops at 0.95, just before
        // its end.
        player.Raised += moment =>
        {
            if (moment != ClipEvent.Action)
                return;
            if (deed == "switches the clip")
                Play("idle");
            else if (deed == "slows down")
                player.Speed = 0.1f;
            else
                player.Owner.SetActive(false);
        };

        World.Step(5);

        Assert.Equal([Start, ClipEvent.Action], raised);
    }

    /// <summary>
    /// Bare values are spread evenly, so "0 8 0" peaks at 0.5. With a colon, the position comes
    /// first and the value second.
    /// </summary>
    [Theory]
    [InlineData("0 8 0", 0.5f, 8)]
    [InlineData("0 8 0", 0.75f, 4)]
    [InlineData(".2:3 .6:5", 0.1f, 3)]
    [InlineData(".2:3 .6:5", 0.9f, 5)]
    [InlineData("7", 0.5f, 7)]
    public void ACurvePassesThroughItsKeysAndHoldsBeyondThem(string curve, float progress, float expected) =>
        Assert.Equal(expected, Curve.Parse(curve).At(progress), 0.001f);

    private void Play(string clip) => player.Play(ClipPlayer.Hash(clip));
}
