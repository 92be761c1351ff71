#!/usr/bin/env bash
# play.sh PROGRAM TOOLS: a new player wins the tutorial and stage 1 by pointer, closes the window, and comes back.
set -euo pipefail
PROGRAM=$(realpath "$1") TOOLS=$(realpath "$2")
source "$(dirname "$0")/desktop.sh"

play() {
  "$TOOLS" play "$window" "$@" && return
  local picture
  picture=$(mktemp --suffix=.png)
  capture "$picture" || fail "the window went away during play"
  fail "the play got stuck at $picture"
}

expect_saved() { [[ $(saved "$1") == "$2" ]] || fail "the save has $(saved "$1") for $1, not $2"; }

# The samples are 32-bit floats. One in a hundred must be above a hundredth of full scale.
sound_was_heard() {
  od -An -v -f -w4 "$scratch/sound.raw" | awk '$1 > 0.01 { loud++ } NR == 4000000 { exit } END { exit !(loud > NR / 100) }'
  ((PIPESTATUS[1] == 0))
}

start_desktop
start_game
play
close_window
expect_orderly_exit
expect_saved '[.runCount, .maxStageNumber, .isNeedFirstTutorial, .score, .curCoin > 2000]' '[1,2,false,40,true]'
pass "a new player won the tutorial and stage 1"

sound_was_heard || fail "the audio device got only silence"
pass "sound reached the audio device"

progress='.maxStageNumber, .score, .curCoin, .curDia, [.inventory.insts[] | .itemInfo_id, .lot_cur]'
kept=$(saved "[2, $progress]")
start_game
play --returning
close_window
expect_orderly_exit
expect_saved "[.runCount, $progress]" "$kept"
pass "the next start found the progress kept"
