namespace Vantry.ContentBuilder;

/// <summary>The hashes of what a job read and wrote when it last ran without a fault.</summary>
internal sealed record JobRecord(KeyValuePair<Input, string>[] Inputs, Dictionary<string, string> Outputs)
{
    public bool IsCurrent(Snapshot snapshot) =>
        Inputs.All(input => snapshot.HashOf(input.Key) == input.Value)
        && Outputs.All(output => snapshot.HashOfFile(output.Key) == output.Value);
}
