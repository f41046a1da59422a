/*
 * Checks when routines advance and what ends them. Count adds one to steps each time it is
 * resumed, so steps is the number of times it ran; xUnit builds a new instance for each case,
 * which starts it at zero.
 */
using System.Collections;

namespace Limelight.Engine.Tests;

public class RoutineTests : EngineTest
{
    sealed class Owner : Component;

    int steps;

    IEnumerator Count(object? wait = null)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }

    [Fact]
    public void The_first_step_runs_at_once_and_hiding_the_owner_ends_the_routine_for_good()
    {
        var owner = new SceneObject("A").AddComponent<Owner>();
        owner.StartRoutine(Count());
        Assert.Equal(1, steps);
        Host.Step(2);

        // No frame runs between the two calls, so hiding alone must end the routine: steps stays
        // at 1 + 2 = 3.
        owner.SetActive(false);
        owner.SetActive(true);
        Host.Step(2);

        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_throw_ends_only_its_own_routine()
    {
        var failing = Routine.Start(Fail());
        Routine.Start(Count());
        Host.Step(3);

        // One step at the start and three frames make 4, although the other routine threw in the
        // first frame.
        Assert.Equal((true, 4), (failing.IsDone, steps));
        TakeProblem("broken");

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void Only_scaled_waits_follow_the_time_scale(bool scaled, int expected)
    {
        Clock.TimeScale = 0.5f;
        Routine.Start(Count(scaled ? Yield.Seconds(1) : Yield.UnscaledSeconds(1)));
        // At half speed 2.5 seconds are 1.25 scaled ones: one wait ends, giving 2 steps. Unscaled,
        // two waits end, giving 3.
        Host.StepSeconds(2.5);
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void Time_waits_for_a_worker_and_its_await_resumes_on_the_main_thread()
    {
        int? resumedOn = null;
        MainThread.Post(async () =>
        {
            await Workers.Run(() => Thread.Sleep(200));
            resumedOn = Environment.CurrentManagedThreadId;
        });

        // If frames did not wait for the sleeping worker, both could pass before it finished and
        // resumedOn would still be null.
        Host.Step(2);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }
}
