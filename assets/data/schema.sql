-- The eight tables of gamedata.db. Two-column keys are declared here because the game
-- replaces m_quest rows with INSERT OR REPLACE and relies on the pair to pick the row.
CREATE TABLE m_quest (
    stage_id INTEGER NOT NULL,
    quest_id INTEGER NOT NULL,
    name TEXT NOT NULL DEFAULT '',
    script TEXT NOT NULL DEFAULT '',
    image TEXT NOT NULL DEFAULT '',
    is_boss INTEGER NOT NULL DEFAULT 0,
    target_time REAL NOT NULL DEFAULT 0,
    quest_clear_get_card_data_id INTEGER NOT NULL DEFAULT 0,
    clear_target_time_get_card_data_id INTEGER NOT NULL DEFAULT 0,
    video_ads_get_card_data_id INTEGER NOT NULL DEFAULT 0,
    start_story TEXT NOT NULL DEFAULT '',
    win_story TEXT NOT NULL DEFAULT '',
    lose_story TEXT NOT NULL DEFAULT '',
    is_new INTEGER NOT NULL DEFAULT 1,
    best_time REAL NOT NULL DEFAULT 1000000000,
    clear_status INTEGER NOT NULL DEFAULT 0,
    background_image TEXT NOT NULL DEFAULT '',
    bgm INTEGER NOT NULL DEFAULT 14,
    PRIMARY KEY (stage_id, quest_id)
);

CREATE TABLE m_stage (
    stage_id INTEGER NOT NULL PRIMARY KEY,
    name TEXT NOT NULL DEFAULT '',
    image TEXT NOT NULL DEFAULT '',
    is_show INTEGER NOT NULL DEFAULT 0,
    is_new INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE m_unit (
    unit_id INTEGER NOT NULL PRIMARY KEY,
    prefab TEXT NOT NULL DEFAULT '',
    rarity INTEGER NOT NULL DEFAULT 1,
    cost INTEGER NOT NULL DEFAULT 0,
    sort_type INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE m_unit_level_parameter (
    unit_id INTEGER NOT NULL,
    level INTEGER NOT NULL,
    life INTEGER NOT NULL,
    attack REAL NOT NULL,
    magic_attack REAL NOT NULL,
    defense REAL NOT NULL,
    magic_defense REAL NOT NULL,
    agility REAL NOT NULL,
    range REAL NOT NULL,
    toughness INTEGER NOT NULL,
    decrease_toughness INTEGER NOT NULL,
    PRIMARY KEY (unit_id, level)
);

CREATE TABLE m_get_card_data (
    id INTEGER NOT NULL,
    unit_id INTEGER NOT NULL,
    percentage REAL NOT NULL,
    num INTEGER NOT NULL,
    PRIMARY KEY (id, unit_id)
);

CREATE TABLE m_version_info (
    version TEXT NOT NULL PRIMARY KEY,
    os_name TEXT NOT NULL DEFAULT ''
);

CREATE TABLE t_user_unit (
    unit_id INTEGER NOT NULL PRIMARY KEY,
    num INTEGER NOT NULL,
    is_new INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE t_user_deck (
    deck_id INTEGER NOT NULL,
    unit_id INTEGER NOT NULL,
    num INTEGER NOT NULL,
    PRIMARY KEY (deck_id, unit_id)
);
