#!/usr/bin/env bash
# kill.sh PROGRAM TIMES: kills the real program while it saves over and over, and finds a whole, recent record every time.
set -euo pipefail
PROGRAM=$(realpath "$1") TIMES=$2
source "$(dirname "$0")/desktop.sh"

draft=$scratch/data/preferences.json.tmp
play_time='.questSystem.questInstList[0].passTime'

# A click passes the title. Past it, and with no first-run page in the way, test mode saves at each S.
has_saved_in_run() {
  xdotool mousemove --window "$window" 1 1 click 1 key s
  [[ $(saved .runCount) == "$1" ]]
}

# A write is over in a moment, so chance alone would seldom hit one. Sleeping between looks would miss it too.
await_a_write() {
  local deadline=$((SECONDS + 60))
  until [[ -e $draft ]]; do ((SECONDS < deadline)) || fail "gave up waiting until a save is being written"; done
}

echo '{ "IsTest": true, "IsSaveTest": true }' >"$scratch/settings.json"
mkdir "$scratch/data"
record '{isNeedFirstTutorial: false}' >"$scratch/data/preferences.json"
start_desktop
mid_write=0
for ((run = 1; run <= TIMES; run++)); do
  start_game --settings "$scratch/settings.json"
  wait_until "run $run has loaded the record of the run before and saved it" has_saved_in_run "$run"
  xdotool key --repeat 100000 --delay 8 s &
  helper_pid=$!
  earlier=$(saved "$play_time")
  sleep "0.$((RANDOM % 900 + 100))"
  ((run % 2)) || await_a_write
  kill -KILL "$game_pid" "$helper_pid"
  wait "$game_pid" "$helper_pid" 2>/dev/null || true
  game_pid='' helper_pid=''
  xdotool keyup s

  [[ ! -e $draft ]] || ((++mid_write))
  [[ $(saved ".runCount == $run and $play_time >= $earlier") == true ]] || fail "kill $run left a broken or stale record"
  ! compgen -G "$scratch/data/*damaged*" || fail "run $run found its save damaged"
done
pass "$TIMES kills, $mid_write of them in the middle of a write, each left a whole record"
