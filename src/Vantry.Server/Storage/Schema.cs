/*
 * Holds the SQL that Database runs in one transaction whenever it opens the file. Each statement
 * says IF NOT EXISTS, so a table already there is left with its rows and its old columns: a column
 * added here reaches new files only, and an older file needs an ALTER TABLE of its own. Database
 * turns foreign keys on, so an account's row must exist before any row that refers to it. A broken
 * constraint throws out of the work, and the transaction is then rolled back whole.
 */
namespace Vantry.Server;

/// <summary>The database's tables. Times are Unix seconds.</summary>
internal static class Schema
{
    /// <summary>
    /// Some code leans on these keys. AddScore's ON CONFLICT needs the primary key (user_id,
    /// season) of ranking_entry, which gives a player one row a season. That table must also keep
    /// its rowid, which orders equal scores by who joined first, so it cannot become WITHOUT ROWID.
    /// New groups come from counting a season's rows: with 49 rows the next player joins group 0,
    /// with 50 group 1, so deleting rows would send newcomers to groups already filled. The
    /// rewarded flag lets an ended season pay out once. A purchase token is unique across all
    /// accounts, whereas a spend's transaction_id is unique only within one.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS account (
            id              INTEGER PRIMARY KEY AUTOINCREMENT,
            password_hash   BLOB    NOT NULL,
            name            TEXT    NOT NULL DEFAULT '',
            icon            INTEGER NOT NULL DEFAULT 1,
            level           INTEGER NOT NULL DEFAULT 1,
            free_gems       INTEGER NOT NULL DEFAULT 0 CHECK (free_gems >= 0),
            paid_gems       INTEGER NOT NULL DEFAULT 0 CHECK (paid_gems >= 0),
            daily_opened_at INTEGER NOT NULL DEFAULT 0,
            visited_at      INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS session (
            id          INTEGER PRIMARY KEY,
            user_id     INTEGER NOT NULL REFERENCES account,
            cookie_hash BLOB    NOT NULL UNIQUE);
        CREATE INDEX IF NOT EXISTS session_by_user ON session (user_id);

        CREATE TABLE IF NOT EXISTS spend (
            id             INTEGER PRIMARY KEY,
            user_id        INTEGER NOT NULL REFERENCES account,
            transaction_id TEXT    NOT NULL,
            amount         INTEGER NOT NULL,
            purpose        INTEGER NOT NULL,
            spent_at       INTEGER NOT NULL,
            UNIQUE (user_id, transaction_id));

        -- The allowance of found gems is full at refilled_at, and until then short of what it regains by that time.
        CREATE TABLE IF NOT EXISTS gem_allowance (
            user_id     INTEGER PRIMARY KEY REFERENCES account,
            refilled_at INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS purchase (
            token        TEXT    NOT NULL PRIMARY KEY,
            user_id      INTEGER NOT NULL REFERENCES account,
            product_id   TEXT    NOT NULL,
            purchased_at INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS coupon (
            id          TEXT    NOT NULL PRIMARY KEY,
            user_id     INTEGER NOT NULL REFERENCES account,
            occasion    INTEGER NOT NULL,
            item_type   INTEGER NOT NULL,
            item_id     INTEGER NOT NULL,
            amount      INTEGER NOT NULL,
            expires_at  INTEGER,
            received_at INTEGER);
        CREATE INDEX IF NOT EXISTS coupon_by_user ON coupon (user_id);

        CREATE TABLE IF NOT EXISTS campaign_achievement (
            user_id     INTEGER NOT NULL REFERENCES account,
            campaign_id INTEGER NOT NULL,
            achieved_at INTEGER NOT NULL,
            PRIMARY KEY (user_id, campaign_id));

        CREATE TABLE IF NOT EXISTS resident (
            user_id     INTEGER NOT NULL REFERENCES account,
            resident_id INTEGER NOT NULL,
            level       INTEGER NOT NULL,
            PRIMARY KEY (user_id, resident_id));

        CREATE TABLE IF NOT EXISTS ranking_entry (
            user_id  INTEGER NOT NULL REFERENCES account,
            season   INTEGER NOT NULL,
            group_id INTEGER NOT NULL,
            score    INTEGER NOT NULL,
            rewarded INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (user_id, season));
        CREATE INDEX IF NOT EXISTS ranking_entry_by_group ON ranking_entry (season, group_id);

        CREATE TABLE IF NOT EXISTS backup (
            user_id       INTEGER PRIMARY KEY REFERENCES account,
            client_record TEXT    NOT NULL);

        CREATE TABLE IF NOT EXISTS transfer_code (
            user_id        INTEGER PRIMARY KEY REFERENCES account,
            code_hash      BLOB    NOT NULL,
            expires_at     INTEGER NOT NULL,
            wrong_attempts INTEGER NOT NULL DEFAULT 0); -- Unused: a wrong code voids nothing.

        CREATE TABLE IF NOT EXISTS page (
            path        TEXT    NOT NULL PRIMARY KEY,
            hash        BLOB    NOT NULL,
            modified_at INTEGER NOT NULL);
        """;
}
