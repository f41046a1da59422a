/*
 * Opens one driver for a batch of shots and takes them in turn, so what a shot changes in the game
 * is still there for the next. Take builds the template or lets the sample open its screen,
 * Photograph steps the clock, saves the picture and looks for faults, and Take then destroys the
 * roots that were added. Pictures are encoded on background tasks, which TakeAll waits for before
 * it returns.
 */
using System.Reflection;

namespace Limelight.Workbench;

/// <summary>Takes the pictures of shots that have the same need, one after another in this process.</summary>
sealed class Studio(ScreenDriver driver, string folder)
{
    readonly List<Task> writes = [];

    /// <returns>False when any fault was found and printed.</returns>
    public static bool TakeAll(Shot[] shots, DriverOptions options, string folder)
    {
        // The first shot's need serves the whole batch, so the batch must not be empty.
        using var driver = ((IBackstage)Activator.CreateInstance(shots[0].Needs)!).Open(options);
        var studio = new Studio(driver, folder);
        var isSound = Report(shots[0].Needs.Name, driver.Problems.Take());
        // The &= operator does not short-circuit, so later shots are still taken after a fault. An
        // allowed text excuses each fault that contains it.
        foreach (var shot in shots)
            isSound &= Report(shot.Name, [.. studio.Take(shot).Distinct().Where(fault => !shot.Allows.Any(fault.Contains))]);
        Task.WaitAll(studio.writes);
        return isSound;
    }

    static bool Report(string subject, string[] faults)
    {
        foreach (var fault in faults)
            Console.WriteLine($"{subject}: {fault}");
        return faults.Length == 0;
    }

    List<string> Take(Shot shot)
    {
        var faults = new List<string>();
        var standing = SceneObject.Roots.ToArray();
        try
        {
            var root = shot.OpensItself ? Open(shot) : Build(shot);
            // A built shot without a root has nothing to picture; one that opens itself is
            // pictured even when its root is not found.
            if (root is not null || shot.OpensItself)
                faults.AddRange(Photograph(shot, root));
        }
        catch (Exception failure)
        {
            faults.Add(failure is DrivingException ? failure.Message : failure.ToString());
            Save(shot);
        }
        // The list is fixed before the loop, since destroying a root changes Roots.
        foreach (var added in SceneObject.Roots.Except(standing).Where(root => !root.IsPersistent).ToArray())
            added.DestroyImmediate();
        return [.. faults, .. driver.Problems.Take()];
    }

    List<string> Photograph(Shot shot, SceneObject? root)
    {
        // At least one frame runs, even when Seconds is 0.
        driver.Host.StepSeconds(Math.Max(shot.Seconds, Runtime.FrameSeconds));
        Save(shot);
        var absent = Templates.All.FirstOrDefault(template => template.Path == shot.Template)?.Absent ?? [];
        return [.. root.IsAlive() ? UnboundFields.Find(root, absent) : [], .. LayoutFaults.Find()];
    }

    /// <summary>Null for a template that has nothing to show, such as a scene of logic alone.</summary>
    SceneObject? Build(Shot shot)
    {
        foreach (var canvas in Canvas.All.ToArray())
            canvas.Enabled = false;
        var easel = Nodes.CanvasLayer(0).Named("Gallery").AttachTo(null).Transform;
        var root = Templates.Instantiate(shot.Template, easel, active: false);
        if (root is null || (shot.Sample is null && root.GetComponentInChildren<ITintable>(includeInactive: true) is null))
            return null;

        root.SetActive(true);
        Run(shot.Sample, root);
        return root;
    }

    SceneObject? Open(Shot shot)
    {
        Run(shot.Sample, root: null);
        // Only the last part of the path names the object: "A/B" looks for "B".
        return SceneObject.Find(shot.Template.Split('/')[^1]);
    }

    /// <summary>
    /// Without DoNotWrapExceptions, Take would see a TargetInvocationException instead of the
    /// DrivingException inside it.
    /// </summary>
    void Run(MethodInfo? sample, SceneObject? root) =>
        sample?.Invoke(null, BindingFlags.DoNotWrapExceptions, null,
            [.. sample.GetParameters().Select(wanted => Provide(wanted, root))], null);

    /// <summary>
    /// The first fit wins: the driver, then the root, then the components under it.
    /// </summary>
    object Provide(ParameterInfo wanted, SceneObject? root) =>
        new object?[] { driver, root }.Concat(root?.GetComponentsInChildren<Component>(includeInactive: true) ?? [])
            .FirstOrDefault(wanted.ParameterType.IsInstanceOfType)
        ?? throw new DrivingException($"Neither the template nor the sample's needs give a {wanted.ParameterType.Name}.");

    // Packing a picture takes longer than making the next one.
    void Save(Shot shot)
    {
        // Captured here, before the next shot changes the scene; only encoding and writing are
        // left to the task.
        var picture = driver.Host.Screenshot();
        writes.Add(Task.Run(() => File.WriteAllBytes(Path.Combine(folder, shot.FileName), picture.EncodePng())));
    }
}
