/*
 * Defines the nested records from which the reply types are composed, so that a balance, a package
 * list or a resident has one shape wherever it appears. A change here reaches each reply that uses
 * the record.
 */
namespace Vantry.Game;

public static partial class ApiResponseSchema
{
    /// <summary>The records that replies are made of.</summary>
    public static class Difinition
    {
        public sealed class Asset
        {
            /// <summary>The file names of the packages' descriptors.</summary>
            public List<string>? values { get; set; }

            /// <summary>
            /// UserAssetBundleData keeps this as its version unless it is 0. With 5 stored and no
            /// values, a 5 changes nothing, a 7 is stored, and a 0 leaves the 5 in place.
            /// </summary>
            public int updated_at { get; set; }
        }

        public sealed class Datatable
        {
            public RemoteMasterData? values { get; set; }

            public int updated_at { get; set; }
        }

        public sealed class VirtualCurrency
        {
            public int free_amount { get; set; }

            public int paid_amount { get; set; }
        }

        public sealed class Migration
        {
            public string? code { get; set; }
        }

        public sealed class Coupon
        {
            public string? id { get; set; }

            /// <summary>The gift's <see cref="ItemType"/>.</summary>
            public int type_id { get; set; }

            /// <summary>The gift's item id.</summary>
            public int extra_type_id { get; set; }

            public int amount { get; set; }

            public string? message_ja { get; set; }

            public string? message_en { get; set; }

            public string? message_zhtw { get; set; }

            public string? message_pt { get; set; }

            public string? message_es { get; set; }

            /// <summary>When the coupon expires, or 0 for never.</summary>
            public int finished_at { get; set; }
        }

        /// <summary>
        /// Travels both ways: the ResidentUpdateApi request sends a list of these too, so renaming
        /// a member alters request and reply together.
        /// </summary>
        public sealed class Resident
        {
            public int resident_id { get; set; }

            public int resident_level { get; set; }
        }
    }
}
