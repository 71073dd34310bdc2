/*
 * Exercises the build's bookkeeping with three tiny jobs: one for each of two notes, which writes
 * it in capitals, and a link job that joins the results. The constructor runs a first build, so
 * each test starts from finished outputs, changes one thing and looks at which jobs run or what is
 * left in bin.
 */
namespace Vantry.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly TestContent _content = new(new JoiningStep());

    public ContentBuildTests()
    {
        _content.Write("notes/a", "one");
        _content.Write("notes/b", "two");
        _content.Build();
    }

    private string Joined => File.ReadAllText(_content.Folder.FullPath("bin/served/all"));

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Only_jobs_whose_inputs_or_outputs_changed_run_again()
    {
        // Writing the same text again must not count as a change.
        _content.Write("notes/a", "one");
        Assert.Empty(_content.Build());

        _content.Write("notes/a", "new");
        // The names come sorted: join is listed first, although it needs the new output of
        // notes/a.
        Assert.Equal(["join", "notes/a"], _content.Build());
        Assert.Equal("NEW TWO", Joined);

        // The repaired output equals the one that join has already read, so join does not run.
        _content.Write("bin/builtin/notes/b", "damaged");
        Assert.Equal(["notes/b"], _content.Build());

        var ledger = File.ReadAllText(_content.Folder.FullPath("obj/ledger.json"));
        // Outputs of another builder are not reused, so the two notes and join all run.
        _content.Write("obj/ledger.json", ledger.Replace("\"Builder\":\"", "\"Builder\":\"older"));
        Assert.Equal(3, _content.Build().Count);
    }

    [Fact]
    public void What_a_removed_source_made_is_gone_before_the_next_stage()
    {
        File.Delete(_content.Folder.FullPath("notes/a"));
        _content.Build();

        Assert.Equal(["bin/builtin/notes/b", "bin/served/all"], _content.Folder.Files("bin"));
        Assert.Equal("TWO", Joined);
    }

    [Fact]
    public void A_fault_fails_every_build_until_it_is_mended_and_spoils_no_output()
    {
        _content.Write("notes/b", "");

        // The second round shows that a failed job is not recorded as done.
        for (var build = 0; build < 2; build++)
        {
            var fault = Assert.Single(_content.TryBuild().Faults).Format(_content.Folder);
            Assert.Equal($"{_content.Folder.FullPath("notes/b")}(4): error CONTENT: Empty.", fault);
            Assert.Equal("TWO"u8, _content.Read("bin/builtin/notes/b"));
        }
    }

    private sealed class JoiningStep : IContentStep
    {
        public IEnumerable<Job> Plan(ContentFolder folder) =>
            folder.Files("notes").Select(Shout).Append(new Job("join", Join, Stage.Link));

        private static Job Shout(string file) => new(file, job =>
        {
            // The write comes before the fault on purpose: what a failing job writes must not
            // replace its earlier output.
            job.Write(ContentFolder.BuiltIn + file, job.ReadText(file).ToUpperInvariant());
            if (job.ReadText(file).Length == 0)
                job.Fault(file, 4, "Empty.");
        });

        private static void Join(JobContext job) => job.Write(
            ContentFolder.Served + "all", string.Join(' ', job.Files(ContentFolder.BuiltIn).Select(job.ReadText)));
    }
}
