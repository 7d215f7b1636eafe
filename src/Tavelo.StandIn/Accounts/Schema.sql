PRAGMA journal_mode = WAL;
PRAGMA synchronous = NORMAL;
PRAGMA foreign_keys = ON;

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  user TEXT NOT NULL COLLATE NOCASE,
  email TEXT NOT NULL COLLATE NOCASE,
  password_hash TEXT NOT NULL,
  validated INTEGER NOT NULL,
  developer INTEGER NOT NULL,
  avatar INTEGER NOT NULL,
  lang TEXT NOT NULL,
  profile TEXT NOT NULL -- JSON
);

-- A name is reserved by a full registration only. The name check does not say who is asking,
-- and a quick-registered player must pass it with their own name to register fully.
CREATE UNIQUE INDEX IF NOT EXISTS players_by_user ON players (user) WHERE email <> '';
CREATE UNIQUE INDEX IF NOT EXISTS players_by_email ON players (email) WHERE email <> '';

-- The ids up to here belong to the virtual users.
INSERT INTO sqlite_sequence (name, seq)
SELECT 'players', 10000000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'players');

CREATE TABLE IF NOT EXISTS devices (
  id TEXT PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE
);
CREATE INDEX IF NOT EXISTS devices_by_player ON devices (player_id);

CREATE TABLE IF NOT EXISTS tokens (
  digest TEXT PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE
);

CREATE TABLE IF NOT EXISTS validations (
  player_id INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
  digest TEXT NOT NULL UNIQUE
);

CREATE TABLE IF NOT EXISTS photos (
  player_id INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
  name TEXT NOT NULL UNIQUE,
  jpeg BLOB NOT NULL
);

CREATE TABLE IF NOT EXISTS feedback (
  id INTEGER PRIMARY KEY,
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  message TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS prizes (
  barcode_id INTEGER NOT NULL UNIQUE,
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  prize_id INTEGER NOT NULL,
  code TEXT NOT NULL,
  last_day INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS views (
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  kind TEXT NOT NULL,
  item INTEGER NOT NULL,
  times INTEGER NOT NULL,
  PRIMARY KEY (player_id, kind, item)
);

CREATE TABLE IF NOT EXISTS event_scores (
  player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  pin TEXT NOT NULL,
  latest INTEGER NOT NULL,
  best INTEGER NOT NULL,
  best_day INTEGER NOT NULL,
  PRIMARY KEY (player_id, pin)
);
