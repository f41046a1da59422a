/*
 * Covers work that spans frames: routines run by CoroutineTaskManager, waits from TaskUtil and
 * named signals that replace each other. The manager works only once its component sits on a scene
 * object, so the routine tests create that runner first. Time moves only through Driver, which
 * makes the number of steps taken exact.
 */
namespace Limelight.App.Tests;

public class TaskTests : AppTest
{
    [Fact]
    public void A_task_needs_the_runner_starts_at_once_and_stops_for_good()
    {
        var steps = 0;
        // Without a runner the routine is not even started: the count of 1 below comes from the
        // second call alone.
        Assert.Null(CoroutineTaskManager.AddTask(Count()));

        new SceneObject("Runner").AddComponent<CoroutineTaskManager>();
        var task = CoroutineTaskManager.AddTask(Count());
        Assert.Equal(1, steps);
        // One step on adding and one in each of two frames make three; the two frames after
        // removal add none.
        Driver.Step(2);
        CoroutineTaskManager.RemoveTask(task);
        Driver.Step(2);
        Assert.Equal(3, steps);

        IEnumerator Count(int divisor = 1)
        {
            while (true)
                yield return steps += 1 / divisor;
        }
    }

    // A first step that throws, in the routine or in one that it yields, is reported by the runner: its stack trace as a warning, the
    // exception as an error, and no task. A later step that throws ends its task, and the engine reports that.
    [Fact]
    public void A_first_step_that_throws_is_logged_as_a_warning_and_an_error_and_gives_no_task()
    {
        new SceneObject("Runner").AddComponent<CoroutineTaskManager>();
        Problems.Allow("DivideByZero");
        Problems.Allow(nameof(Divide));
        List<(LogKind Kind, string Message)> logged = [];
        void Listen(string message, string _, LogKind kind) => logged.Add((kind, message));
        Log.Received += Listen;
        try
        {
            // Nested itself does not throw. The routine that it yields takes its first step within
            // the same AddTask call, so the failure is still caught there.
            foreach (var routine in (IEnumerator[])[Divide(0), Nested(Divide(0))])
            {
                logged.Clear();
                Assert.Null(CoroutineTaskManager.AddTask(routine));
                Assert.Equal([LogKind.Warning, LogKind.Error], logged.Select(entry => entry.Kind));
                Assert.Contains(nameof(Divide), logged[0].Message);
                Assert.DoesNotContain(nameof(DivideByZeroException), logged[0].Message);
                Assert.Contains(nameof(DivideByZeroException), logged[1].Message);
            }

            logged.Clear();
            var steps = 0;
            // Later gets through its first step, so a task is returned. The next step throws
            // between the two increments, which is why steps stays at 1.
            var later = CoroutineTaskManager.AddTask(Nested(Later()));
            Assert.NotNull(later);
            Assert.Empty(logged);
            Driver.Step(3);
            Assert.Equal(1, steps);
            Assert.True(later.IsDone);
            Assert.Equal([LogKind.Exception], logged.Select(entry => entry.Kind));

            IEnumerator Later()
            {
                steps++;
                yield return null;
                // Calling an iterator method runs none of its body; MoveNext is what makes the
                // division throw.
                _ = Divide(0).MoveNext();
                steps++;
            }
        }
        finally
        {
            // The event is static, so a listener left behind would go on collecting in later
            // tests.
            Log.Received -= Listen;
        }

        static IEnumerator Divide(int divisor)
        {
            yield return 1 / divisor;
        }

        static IEnumerator Nested(IEnumerator inner)
        {
            yield return inner;
        }
    }

    [Fact]
    public void A_wait_ends_by_its_condition_its_limit_or_cancellation_and_minus_one_is_no_limit()
    {
        var isMet = false;
        using var cancellation = new CancellationTokenSource();
        Task<bool>[] waits = [];
        // The waits are created on the main thread, so the array stays empty until the driver runs
        // the posted action.
        MainThread.Post(() => waits =
        [
            TaskUtil.WaitUntil(() => isMet, 25, 100),
            TaskUtil.WaitUntil(() => isMet, 25, -1),
            TaskUtil.WaitUntil(() => false, 25, -1, cancellation),
            TaskUtil.WaitUntil(() => isMet ? true : throw new InvalidOperationException("unreadable"), 25, -1),
        ]);

        Driver.Wait(60);
        // Only running out of time gives false. A condition that throws ends its wait at once with
        // true, and so does cancellation below, so true does not prove that the condition was met.
        Assert.Equal([false, null, null, true], Outcomes());
        isMet = true;
        cancellation.Cancel();
        Driver.Wait(0.1);
        Assert.Equal([false, true, true, true], Outcomes());

        // Reading Result of an unfinished task would block the thread, so a wait still running is
        // shown as null.
        bool?[] Outcomes() => [.. waits.Select(wait => wait.IsCompleted ? wait.Result : (bool?)null)];
    }

    [Fact]
    public void Only_the_newest_signal_of_a_name_is_alive_even_within_one_frame()
    {
        var (older, newer) = (SingleTaskHelper.GenerateSignal("fade"), SingleTaskHelper.GenerateSignal("fade"));
        Assert.Equal((true, false), (CancellableSignal.IsCanceled(older), CancellableSignal.IsCanceled(newer)));
        // Cancel returns true because the newer signal was still alive.
        Assert.True(SingleTaskHelper.Cancel("fade"));
        Assert.True(CancellableSignal.IsCanceled(newer));
    }
}
