namespace Vantry.ContentBuilder;

/// <summary>Turns one kind of source into outputs. Every step is listed in <see cref="ContentSteps"/>.</summary>
public interface IContentStep
{
    /// <summary>Names the jobs there are. This runs on every build, so the work belongs in the jobs.</summary>
    IEnumerable<Job> Plan(ContentFolder folder);
}
