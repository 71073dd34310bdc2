namespace Vantry.Game;

/// <summary>The server's replies.</summary>
public static partial class ApiResponseSchema
{
    public sealed class DatatableApi
    {
        public Difinition.Datatable? datatable { get; set; }
    }

    /// <summary>The records that replies are made of.</summary>
    public static partial class Difinition
    {
        public sealed class Datatable
        {
            public RemoteMasterData? values { get; set; }

            public int updated_at { get; set; }
        }
    }
}
