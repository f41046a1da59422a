namespace Limelight.App.Tests;

public sealed class ViewTests : AppTest
{
    enum EVENT { Pick = 3 }

    [Fact]
    public void The_first_binding_of_a_key_wins_until_it_is_removed()
    {
        var (view, heard) = (New("view"), new List<string>());
        view.BindEvent(EVENT.Pick, (key, argument) => heard.Add($"first {key} {argument}"));
        view.BindEvent(3, () => heard.Add("second"));
        view.DoEvent(EVENT.Pick, "card");

        Assert.True(view.RemoveEvent(EVENT.Pick));
        Assert.Null(view.Events);
        view.BindEvent(3, () => heard.Add("third"));
        view.DoEvent(EVENT.Pick);

        Assert.Equal(["first 3 card", "third"], heard);
    }

    [Fact]
    public void Walks_by_tag_go_through_other_tags_and_skip_the_destroyed()
    {
        var (parent, a, panel, gone) = (New("parent"), New("A"), New("P"), New("gone"));
        parent.AddView("item", a);
        parent.AddView("panel", panel);
        parent.AddView("lost", gone);
        a.AddView("item", New("A1"));
        panel.AddView("item", New("P1"));
        gone.AddView("item", New("G1"));
        gone.SceneObject.DestroyImmediate();

        Assert.Equal(["A", "A1", "P1"], parent.ViewsByTag("item", true).Select(view => view.Name));
        Assert.Equal(["A", "A1", "P", "P1"], parent.Views(true).Select(view => view.Name));
        Assert.Equal(1, parent.UpdateRemovedViews(false));
        Assert.Null(parent.FindViews("lost"));
    }

    // The entry scene waits for the emblems, so a stored list that cannot be read gives way to the built-in one rather than leaving
    // the start to wait for good; a first start reads the built-in one and makes the folder.
    [Theory]
    [InlineData("Emblems\nid,code,index,url\n\nhalcyon,one,0,http://cdn/1.png\n", true)]
    [InlineData("Emblems\nid,code,index,url\n\nhalcyon,1\n", true)]
    [InlineData(null, false)]
    public void A_list_that_cannot_be_read_gives_way_to_the_built_in_one(string? stored, bool malformed)
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        if (Directory.Exists(EmblemInfo.PATH_INSTALL_FOLDER))
            Directory.Delete(EmblemInfo.PATH_INSTALL_FOLDER, true);
        if (stored is not null)
        {
            Directory.CreateDirectory(EmblemInfo.PATH_INSTALL_FOLDER);
            File.WriteAllText(EmblemInfo.PATH_INSTALL_CSV, stored);
        }
        if (malformed)
            Problems.Expect("EMBLEM_LIST_PARSE_FAILED");

        EmblemInfo.BuildEmblemsRuntime(null);

        Driver.WaitUntil(() => EmblemInfo.IsLoaded);
        Assert.True(Directory.Exists(EmblemInfo.PATH_INSTALL_FOLDER));
        Assert.Empty(EmblemInfo.OrderList);
    }

    [Fact]
    public void A_build_whose_signal_is_cancelled_while_the_list_loads_leaves_the_emblems_unloaded()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        var cancelled = false;
        EmblemInfo.BuildEmblemsRuntime(new CancellableSignal(() => cancelled));
        cancelled = true;
        Driver.Step(30);

        Assert.False(EmblemInfo.IsLoaded);
    }

    //  written          b (9), a (4)      ->   a,0   b,1      entries of one display order stay, numbered apart
    //  same version     the file stays as it is, and the emblems are built again and the caller called back
    [Fact]
    public void The_emblem_list_survives_a_restart_and_a_failed_write_keeps_the_emblems_and_calls_nobody_back()
    {
        new SceneObject("tasks").AddComponent<CoroutineTaskManager>();
        var calls = 0;
        EmblemInfo.UpdateNewEmblems(null, "v1",
            [new("b", 2, 9, "http://cdn/2.png"), new("a,\"x\"", 1, 4, "http://cdn/1.png"), new("c", 3, 9, "http://cdn/3.png")],
            () => calls++);
        Driver.WaitUntil(() => calls == 1);
        EmblemInfo.BuildEmblemsRuntime(null);
        Driver.WaitUntil(() => EmblemInfo.IsLoaded);
        Assert.Equal([("a,\"x\"", 0), ("b", 1), ("c", 2)], EmblemInfo.OrderList.Select(entry => (entry.id, entry.index)));

        // Once the file loader holds v1 as the list's version, a refresh of v1 leaves the list as it is.
        WWWFile.UpdateVersionInfo(WWWFile.MakeVersionPath(EmblemInfo.PATH_INSTALL_CSV), "v1");
        var written = File.GetLastWriteTimeUtc(EmblemInfo.PATH_INSTALL_CSV);
        EmblemInfo.UpdateNewEmblems(null, "v1", [new("e", 5, 0, "http://cdn/5.png")], () => calls++);
        Driver.WaitUntil(() => calls == 2);
        Assert.Equal(written, File.GetLastWriteTimeUtc(EmblemInfo.PATH_INSTALL_CSV));
        Assert.Equal(["e"], EmblemInfo.OrderList.Select(entry => entry.id));

        File.Delete(EmblemInfo.PATH_INSTALL_CSV);
        Directory.CreateDirectory(EmblemInfo.PATH_INSTALL_CSV);
        Problems.Expect("EMBLEM_LIST_WRITE_FAILED");
        EmblemInfo.UpdateNewEmblems(null, "v2", [], () => calls++);
        Driver.Step(10);
        Assert.Equal(2, calls);
        Assert.Equal(["e"], EmblemInfo.OrderList.Select(entry => entry.id));
    }

    static View New(string name) => new SceneObject(name).AddComponent<View>();
}
