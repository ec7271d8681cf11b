/*
 * Pins down when the engine calls a component's hooks, and what becomes of its running work when
 * its node is switched off or destroyed. xUnit makes a new instance for each test, so the run and
 * the heard list start fresh. Probe and ColliderWithHooks add a line to the list they are given as
 * a hook runs. A test drives time through Step, Advance or World.Update and then compares the
 * list, order included.
 */
namespace Pondpaw.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver run = new(Settings.Load(null));
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void CreationRunsInsideTheAddingCallWithTheChildrenInPlace()
    {
        Probe? child = null;
        var parent = new Probe("parent", heard) { Created = self => child = self.Node.Children[0].Find<Probe>() };
        var template = new Node { Components = { parent }, Children = { new Node { Active = false }.With(new Probe("child", heard)) } };
        Assert.Empty(heard);

        // Add itself runs the parent's OnCreate, with no Step between. The parent can already find
        // the child's component then, but the child is inactive, so its own OnCreate waits for its
        // activation.
        run.Add(template);
        Assert.Equal(["parent create"], heard);
        Assert.Same(child, template.Children[0].FindBelow<Probe>());

        child!.Node.Active = true;
        Assert.Equal(["parent create", "child create"], heard);
    }

    [Fact]
    public void TheFirstFrameComesOnceWhileActiveAndBeforeAnyOtherHook()
    {
        Probe probe = run.Attach(new Probe("a", heard) { HearsFrames = true });
        // Switched off before any frame has run, so three steps bring nothing beyond the creation
        // that Attach caused.
        probe.Node.Active = false;
        run.Step(3);
        Assert.Equal(["a create"], heard);

        probe.Node.Active = true;
        run.Step(2);
        probe.Node.Active = false;
        probe.Node.Active = true;
        run.Step();
        // The second activation must not repeat "a first". Were it heard again, it would turn up
        // among the remaining lines, which may hold only frame and step. Those are compared as a
        // sorted set, since their number and order are not the point here.
        Assert.Equal(["a create", "a first"], heard.Take(2));
        Assert.Equal(["a frame", "a step"], heard.Skip(2).Distinct().Order());
    }

    [Fact]
    public void ASceneLoadsAtTheEndOfTheFrameAfterTheOldOneIsGoneAndPersistentObjectsStartFirst()
    {
        Scenes scenes = run.World.Scenes;
        // The inactive panel is silent until the controller's Created callback activates it, so
        // its creation falls inside the loading of the scene. That puts both first frames into the
        // same Step, where the order of persistent and scene objects shows.
        Node panel = scenes.Persistent.Add(new Node { Active = false }.With(new Probe("panel", heard)));
        scenes.Register("pond", () => new Node().With(new Probe("controller", heard) { Created = _ => panel.Active = true }));

        scenes.Load("pond");
        Assert.Empty(heard);
        run.Step();
        Assert.Equal(["controller create", "panel create", "panel first", "controller first"], heard);

        heard.Clear();
        scenes.Load("pond");
        run.Step();
        // The panel was created and had its first frame during the first load, so reloading adds
        // no line for it. The old controller is destroyed before the new one is created.
        Assert.Equal(["controller destroy", "controller create", "controller first"], heard);
        Assert.True(panel.IsLive);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndIsHarmlessTwice()
    {
        Probe probe = run.Attach(new Probe("a", heard));
        run.Step();
        probe.Destroy();
        probe.Node.Destroy();
        probe.Node.Destroy();
        // Destroy only marks, so the probe is still live after three requests. The next Step
        // carries them out as one "a destroy", and a request on the node that is already gone adds
        // none.
        Assert.True(probe.IsLive);

        run.Step();
        probe.Node.Destroy();
        run.Step();
        Assert.Single(heard, "a destroy");
        Assert.Empty(run.World.Scenes.Current.Children);
    }

    /// <summary>
    /// Five kinds of work each add one to fired: a delayed call, a routine, a tween's end, a signal
    /// listener and a web request. While the owner is merely inactive they all finish, giving 5;
    /// after DestroyNow none does, giving 0.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void WhatAComponentStartedGoesOnWhileInactiveAndDiesWithIt(bool destroyed, int expected)
    {
        int fired = 0;
        var signal = new Signal();
        Probe owner = run.Attach(new Probe("owner", heard));
        owner.After(0.5f, () => fired++);
        owner.StartRoutine(Steps());
        owner.Node.ScaleTo(2, 0.5f).Then(() => fired++);
        owner.Listen(signal, () => fired++);
        owner.Send(new(HttpMethod.Get, ""), _ => fired++);

        owner.Node.Active = false;
        if (destroyed)
            owner.Node.DestroyNow();
        // One second covers the half-second waits, including the routine's extra physics step
        // before its own. The signal is raised by hand afterwards, so the listener must still be
        // attached at that point.
        run.Advance(1);
        signal.Raise();
        Assert.Equal(expected, fired);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.PhysicsStep;
            yield return Wait.Seconds(0.5f);
            fired++;
        }
    }

    [Fact]
    public void WhatIsPutOnADestroyedNodeStartsNothing()
    {
        var signal = new Signal();
        Node gone = run.Add(new Node());
        gone.DestroyNow();

        // Covers a component put straight on the dead node and one on a fresh child beneath it.
        // Neither may even run OnCreate, as that would add a line to heard.
        foreach (Probe late in new[] { gone.Attach(new Probe("a", heard)), gone.Add(new Node()).Attach(new Probe("b", heard)) })
        {
            late.After(0, () => heard.Add("call"));
            late.Send(new(HttpMethod.Get, ""), _ => heard.Add("answer"));
            late.Listen(signal, () => heard.Add("signal"));
        }

        run.Step(2);
        signal.Raise();
        Assert.Empty(heard);
    }

    [Fact]
    public void DelayedCallsKeepTheirOrderInTimeThroughALongFrame()
    {
        // The probe gets a list of its own, so that heard holds only the delayed calls.
        Probe probe = run.Attach(new Probe("a", []));
        probe.After(0.2f, () => heard.Add("third"));
        probe.After(0.1f, () => heard.Add("first"));
        probe.After(0.1f, () => heard.Add("second"));

        // One update of 0.25 s passes all three due times at once. Calls run by due time, and the
        // two at 0.1 s keep the order in which they were added, though the one due at 0.2 s was
        // added before them.
        run.World.Update(0.25);
        Assert.Equal(["first", "second", "third"], heard);
    }

    [Fact]
    public void AColliderIsHitWhileItIsLiveWhateverItsHooksDo()
    {
        // The hooks are overridden without calling the base, so hit testing must not depend on
        // them. Contains accepts any point, which leaves the node's being live as the only thing
        // that decides.
        Node node = run.Attach(new ColliderWithHooks(heard)).Node;
        Assert.Same(node, run.World.Input.HitTest(Vector2.Zero));

        node.Active = false;
        Assert.Null(run.World.Input.HitTest(Vector2.Zero));
        Assert.Equal(["on", "off"], heard);
    }

    [Fact]
    public void AnAnimatorStartsOverAtEachActivation()
    {
        int ends = 0;
        Animator animator = run.Attach(new Animator
        {
            Clips = { new("idle", 1) { Loops = true }, new("play", 0.5f) { Ended = () => ends++ } },
            Transitions = { Transition.OnFlag("isPlay", true, "idle", "play") },
        });

        for (int showing = 1; showing <= 2; showing++)
        {
            animator.SetFlag("isPlay", true);
            // Until gives back the seconds that passed, here the length of the "play" clip. The
            // two further seconds show that a clip without Loops reports its end once per showing.
            Assert.Equal(0.5, run.Until(() => ends == showing), 0.02);
            run.Advance(2);
            Assert.Equal(showing, ends);

            animator.Node.Active = false;
            animator.Node.Active = true;
            run.Step(5);
            // Staying on "idle" for five steps also shows that the flag was cleared. Had isPlay
            // still been true, the transition would have led to "play" again.
            Assert.Equal("idle", animator.Clip.Name);
        }
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndTheFrameGoesOn()
    {
        Probe probe = run.Attach(new Probe("a", heard));
        probe.After(0, () => throw new InvalidOperationException("boom"));
        probe.After(0, () => heard.Add("went on"));

        // Both calls are due in the same frame. The driver reports the failure by throwing from
        // Step, but the second call must have run by then and the message must be in the log.
        Assert.Throws<DriverException>(() => run.Step());
        Assert.Contains("went on", heard);
        Assert.Contains(run.Log, line => line.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void ALongStallIsNotReplayed()
    {
        run.Attach(new Probe("a", heard) { HearsFrames = true });
        // An hour arrives as a single update. The game clock may move on by at most 0.3 s and the
        // physics by at most 15 steps, so the time lost is dropped rather than caught up with.
        run.World.Update(3600);
        Assert.InRange(heard.Count(line => line == "a step"), 1, 15);
        Assert.InRange(run.World.Time.Now, 0, 0.3);
    }

    private sealed class ColliderWithHooks(List<string> heard) : Collider
    {
        protected override bool Contains(Vector2 local) => true;

        protected override void OnActivate() => heard.Add("on");

        protected override void OnDeactivate() => heard.Add("off");
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Runs inside OnCreate, after the create line is recorded, so whatever it sets off is
        /// heard after that line.
        /// </summary>
        public Action<Probe>? Created { get; init; }

        public bool HearsFrames { get; init; }

        protected override void OnCreate()
        {
            heard.Add($"{name} create");
            Created?.Invoke(this);
        }

        protected override void OnFirstFrame() => heard.Add($"{name} first");

        protected override void OnPhysicsStep() => HearFrame("step");

        protected override void OnFrame() => HearFrame("frame");

        protected override void OnDestroy() => heard.Add($"{name} destroy");

        private void HearFrame(string hook)
        {
            if (HearsFrames)
                heard.Add($"{name} {hook}");
        }
    }
}
