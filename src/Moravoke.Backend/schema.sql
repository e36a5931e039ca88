-- Times are Unix seconds. Tokens, keys and passphrases are only ever stored as hashes.

CREATE TABLE IF NOT EXISTS accounts (
    id TEXT PRIMARY KEY,
    guest_hash TEXT UNIQUE,
    nickname TEXT UNIQUE COLLATE NOCASE,
    linked_type TEXT NOT NULL,
    last_login INTEGER NOT NULL,
    erase_at INTEGER,
    push_token TEXT NOT NULL DEFAULT '',
    push_receive INTEGER NOT NULL DEFAULT 0,
    push_at_night INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS accounts_to_erase ON accounts (erase_at) WHERE erase_at IS NOT NULL;

CREATE TABLE IF NOT EXISTS identities (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    provider INTEGER NOT NULL,
    name TEXT NOT NULL COLLATE NOCASE,
    passphrase_hash TEXT NOT NULL,
    user_id TEXT REFERENCES accounts ON DELETE CASCADE,
    UNIQUE (provider, name)
);

CREATE TABLE IF NOT EXISTS sessions (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    access_hash TEXT NOT NULL UNIQUE,
    previous_access_hash TEXT UNIQUE,
    refresh_hash TEXT NOT NULL UNIQUE,
    issued_at INTEGER NOT NULL,
    replaced INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS sessions_by_user ON sessions (user_id);

-- Short-lived proofs that are good once: id tokens and withdrawal keys.
CREATE TABLE IF NOT EXISTS tickets (
    hash TEXT PRIMARY KEY,
    purpose TEXT NOT NULL,
    subject TEXT NOT NULL,
    expires_at INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS storage (
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    key TEXT NOT NULL,
    text TEXT NOT NULL,
    PRIMARY KEY (user_id, key)
);

-- An order outlives its buyer, so that its receipt is never good again.
CREATE TABLE IF NOT EXISTS orders (
    id TEXT PRIMARY KEY,
    user_id TEXT NOT NULL,
    product_id TEXT NOT NULL
);

-- A claimed entry stays, since its delivery id must not be used again.
CREATE TABLE IF NOT EXISTS mail (
    item_key TEXT PRIMARY KEY,
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    delivery_id TEXT NOT NULL,
    inbox TEXT NOT NULL,
    items TEXT NOT NULL,
    messages TEXT NOT NULL,
    expires_at INTEGER,
    claim_id TEXT,
    UNIQUE (user_id, delivery_id)
);

CREATE TABLE IF NOT EXISTS chat (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    channel TEXT NOT NULL,
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    user_name TEXT NOT NULL,
    text TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS chat_by_channel ON chat (channel, id);

CREATE TABLE IF NOT EXISTS blocks (
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    blocked_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    blocked_name TEXT NOT NULL,
    PRIMARY KEY (user_id, blocked_id)
);

-- A record gets a new turn whenever its score changes, so that of equal scores the one reached first ranks higher.
CREATE TABLE IF NOT EXISTS records (
    turn INTEGER PRIMARY KEY AUTOINCREMENT,
    board TEXT NOT NULL,
    rotation INTEGER NOT NULL,
    record_id TEXT NOT NULL,
    score INTEGER NOT NULL,
    extra_data TEXT NOT NULL,
    UNIQUE (record_id, board, rotation)
);
CREATE INDEX IF NOT EXISTS records_by_rank ON records (board, rotation, score DESC, turn);
-- Each player's best on a board, read without its rows: the upkeep of the computer-run players looks through every player on the
-- stage boards each second for one that its escorts no longer follow, and the rows, which carry the players' builds, fill most of
-- the file.
CREATE INDEX IF NOT EXISTS records_by_player ON records (board, record_id, score);

CREATE TABLE IF NOT EXISTS guilds (
    id TEXT PRIMARY KEY,
    table_code TEXT NOT NULL,
    name TEXT NOT NULL COLLATE NOCASE,
    auto_join INTEGER NOT NULL,
    member_limit INTEGER NOT NULL,
    extra_data TEXT NOT NULL,
    created_at INTEGER NOT NULL,
    UNIQUE (table_code, name)
);

CREATE TABLE IF NOT EXISTS members (
    table_code TEXT NOT NULL,
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    guild_id TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
    grade INTEGER NOT NULL,
    extra_data TEXT NOT NULL,
    joined_at INTEGER NOT NULL,
    PRIMARY KEY (user_id, table_code)
);
CREATE INDEX IF NOT EXISTS members_by_guild ON members (guild_id);

CREATE TABLE IF NOT EXISTS applications (
    guild_id TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
    user_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    extra_data TEXT NOT NULL,
    PRIMARY KEY (guild_id, user_id)
);

-- The computer-run players, whose accounts have no way in. Each plays from its start at its own pace, and some stop.
CREATE TABLE IF NOT EXISTS rivals (
    id TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    seed INTEGER NOT NULL,
    started_at INTEGER NOT NULL,
    pace REAL NOT NULL,
    plays_days REAL NOT NULL,
    stage INTEGER NOT NULL
);

-- The computer-run players that keep a player company on the stage boards, each at its place in stages below that player, weaker
-- or stronger than the player. Followed is the player's score that they last followed.
CREATE TABLE IF NOT EXISTS escorts (
    id TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    player_id TEXT NOT NULL,
    place INTEGER NOT NULL,
    seed INTEGER NOT NULL,
    followed INTEGER NOT NULL,
    UNIQUE (player_id, place)
);

-- When the computer-run players were last looked after, and the like.
CREATE TABLE IF NOT EXISTS population (
    key TEXT PRIMARY KEY,
    value INTEGER NOT NULL
);

-- When a computer-run master first saw a player's application, which it answers a little later.
CREATE TABLE IF NOT EXISTS sightings (
    guild_id TEXT NOT NULL,
    user_id TEXT NOT NULL,
    seen_at INTEGER NOT NULL,
    PRIMARY KEY (guild_id, user_id)
);

-- What each account added to a record that sums, by day of the game clock: an operator can see it and take it back.
CREATE TABLE IF NOT EXISTS contributions (
    board TEXT NOT NULL,
    rotation INTEGER NOT NULL,
    record_id TEXT NOT NULL,
    user_id TEXT NOT NULL,
    day INTEGER NOT NULL,
    plays INTEGER NOT NULL,
    amount INTEGER NOT NULL,
    PRIMARY KEY (board, user_id, day, record_id)
);
