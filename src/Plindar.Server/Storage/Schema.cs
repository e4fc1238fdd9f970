/*
 * Holds the SQL that prepares a SQLite connection: Sql for one that may write, ReaderSql for one
 * on which SQLite is to refuse changes. Every other table refers to players with ON DELETE
 * CASCADE, which works only on a connection where foreign_keys is on. The stores lean on the keys
 * declared here: a session is keyed by its player, so a new upload replaces the old row, and a
 * repeated visit breaks UNIQUE (host, visitor), so INSERT OR REPLACE gives it a fresh highest id
 * and it sorts as the latest.
 */
namespace Plindar.Server;

/// <summary>The database's settings and tables. Deleting a player deletes every row that refers to them.</summary>
internal static class Schema
{
    /// <summary>For a connection that only reads.</summary>
    public const string ReaderSql = "PRAGMA query_only = ON;";

    public const string Sql = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;

        -- A request would wait while the log is folded into the database, so that is done apart.
        PRAGMA wal_autocheckpoint = 0;

        BEGIN;

        CREATE TABLE IF NOT EXISTS players (
            id              INTEGER PRIMARY KEY,
            user_name       TEXT NOT NULL UNIQUE,
            public_id       TEXT NOT NULL UNIQUE,
            secret_hash     BLOB NOT NULL,
            device_type     TEXT NOT NULL,
            ship_name       TEXT NOT NULL DEFAULT '',
            active_officer  TEXT NOT NULL DEFAULT '',
            level           INTEGER NOT NULL DEFAULT 1,
            points          INTEGER NOT NULL DEFAULT 0,
            social_id       TEXT NOT NULL DEFAULT '',
            offer_wall      INTEGER NOT NULL DEFAULT 0,
            online_status   INTEGER NOT NULL DEFAULT 0,
            address         TEXT NOT NULL DEFAULT '',
            push_token      TEXT NOT NULL DEFAULT ''
        );
        CREATE INDEX IF NOT EXISTS players_by_rank ON players (points DESC, id);
        CREATE INDEX IF NOT EXISTS players_by_secret ON players (secret_hash);
        CREATE INDEX IF NOT EXISTS players_by_social_id ON players (social_id);

        CREATE TABLE IF NOT EXISTS sessions (
            player             INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
            manually_modified  INTEGER NOT NULL,
            score              INTEGER NOT NULL,
            session_number     INTEGER NOT NULL,
            update_count       INTEGER NOT NULL,
            device_id          TEXT NOT NULL,
            archive            BLOB NOT NULL
        );

        CREATE TABLE IF NOT EXISTS visits (
            id       INTEGER PRIMARY KEY,
            host     INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            visitor  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            UNIQUE (host, visitor)
        );
        CREATE INDEX IF NOT EXISTS visits_by_visitor ON visits (visitor);

        -- The stand-in social network: a profile for each player who logged in to it, and the sample players.
        CREATE TABLE IF NOT EXISTS social_profiles (
            player      INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
            profile_id  TEXT NOT NULL UNIQUE,
            name        TEXT NOT NULL,
            is_sample   INTEGER NOT NULL DEFAULT 0
        );

        CREATE TABLE IF NOT EXISTS support_messages (
            id           INTEGER PRIMARY KEY,
            player       INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            received_at  INTEGER NOT NULL DEFAULT (unixepoch()),
            subject      TEXT NOT NULL,
            description  TEXT NOT NULL,
            details      TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS support_by_player ON support_messages (player);

        CREATE TABLE IF NOT EXISTS analytics (
            id       INTEGER PRIMARY KEY,
            player   INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            request  TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS analytics_by_player ON analytics (player);

        COMMIT;
        """;
}
