#!/usr/bin/env bash
# Starts the real program on a virtual screen and uses it as a player would. Screenshots go to artifacts/window/.
# With --package it makes the Linux package and tries that instead.
set -uo pipefail
source "$(dirname "$0")/../tools/lib/setup.sh"

# The aim: a button on the first screen of a new game, in thousandths of the window, and what it leaves in the save.
BUTTON=(500 910)
REACTION="SELECT count(*) FROM prefs WHERE key = 'firstGame' AND value = 1"

PATIENCE_SECONDS=30
SHOTS=$ROOT/artifacts/window
scratch=$(mktemp -d)
game=
screen=
trap 'kill -KILL $game 2>/dev/null; kill $screen 2>/dev/null; rm -rf "$scratch"' EXIT

eventually() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "    gave up waiting for: $*"; return 1; }
    sleep 0.2
  done
}

# start NAME [COMMAND]: a new game in a folder of its own, shown and drawn.
start() {
  data=$scratch/$1
  local command=("${@:2}")
  ((${#command[@]})) || command=(dotnet "$PROGRAM")
  "${command[@]}" --data-dir "$data" --seed 1 &
  game=$!
  eventually find_window && eventually is_drawn "$1"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Mazewarden$'); }

# A blank window has one colour; a drawn screen has hundreds.
is_drawn() { import -window "$window" "$SHOTS/$1.png" && (($(identify -format %k "$SHOTS/$1.png") > 100)); }

has_reacted() { [[ $(sqlite3 -cmd '.timeout 2000' "$data/prefs.db" "$REACTION") == 1 ]]; }

click_and_see() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH * BUTTON[0] / 1000)) $((HEIGHT * BUTTON[1] / 1000)) sleep 0.1 click 1 sleep 0.6
  has_reacted
}

reacts_to_a_click() { ! has_reacted && eventually click_and_see; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

quits_cleanly() { kill -TERM "$game" && eventually has_ended && wait "$game"; }

# refuses WORDS COMMAND...: the command fails by itself, with one line that holds those words.
refuses() {
  local said
  said=$(timeout "$PATIENCE_SECONDS" "${@:2}" 2>&1) && return 1
  [[ $said == *"$1"* && $said != *$'\n'* ]] || { echo "    it said: $said"; return 1; }
}

# A message box's title is in a form that xdotool does not read, so it is found as a dialog among the top windows.
find_box() {
  local candidate
  for candidate in $(xwininfo -root -children | sed -nE 's/^ +(0x[0-9a-f]+) "Mazewarden".*/\1/p'); do
    xprop -id "$candidate" _NET_WM_WINDOW_TYPE 2>/dev/null | grep -q _NET_WM_WINDOW_TYPE_DIALOG && box=$candidate && return
  done
  return 1
}

box_is_gone() { ! xwininfo -id "$box" >/dev/null 2>&1; }

# refuses_in_a_box WORDS NAME COMMAND...: as refuses, and a message box waits until it is closed. It is shot as NAME.
refuses_in_a_box() {
  local said=$scratch/$2.said refuser
  timeout "$PATIENCE_SECONDS" "${@:3}" >"$said" 2>&1 &
  refuser=$!
  eventually find_box || { kill "$refuser"; return 1; }
  import -window "$box" "$SHOTS/$2.png"
  kill -0 "$refuser" || { echo "    it ended before its message box was closed"; return 1; }
  xdotool windowfocus "$box" key Return
  wait "$refuser" && { echo "    it succeeded"; return 1; }
  eventually box_is_gone # Else the next check could find it.
  [[ $(<"$said") == *"$1"* && $(wc -l <"$said") == 1 ]] || { echo "    it said: $(<"$said")"; return 1; }
}

# A player who is not root, whom the rights of files bind. Root is made the user nobody, in a folder of its own.
as_player=()
if ((EUID == 0)); then
  as_player=(setpriv --reuid=nobody --regid="$(id -g nobody)" --clear-groups env HOME="$scratch/player")
fi

# player_folder NAME: a data folder that belongs to that player.
player_folder() {
  data=$scratch/player/$1
  mkdir -p "$data" && chmod a+x "$scratch" && chmod a+rwx "$scratch/player"
  ((EUID != 0)) || chown -R nobody "$scratch/player"
}

plays_through_opengl() {
  MAZEWARDEN_RENDERER=gl start opengl && grep -q GlRenderer "$data/game.log" && reacts_to_a_click && quits_cleanly
}

plays_on_the_cpu_after_a_resize_when_opengl_fails() {
  SDL_OPENGL_LIBRARY=/nowhere start cpu && grep -q CpuRenderer "$data/game.log" &&
    xdotool windowsize --sync "$window" 960 540 && reacts_to_a_click && quits_cleanly
}

refuses_a_second_copy() {
  start twice && refuses_in_a_box "already running" second-copy dotnet "$PROGRAM" --data-dir "$data" && quits_cleanly
}

refuses_a_bad_option() { refuses "--size" dotnet "$PROGRAM" --size huge; }

refuses_an_unusable_folder() {
  refuses_in_a_box "/dev/null/data cannot be used" unusable-folder dotnet "$PROGRAM" --data-dir /dev/null/data
}

refuses_a_read_only_folder() {
  player_folder read-only && chmod a-w "$data" &&
    refuses_in_a_box "$data cannot be used: the game may not write in it" read-only-folder \
      "${as_player[@]}" dotnet "$PROGRAM" --data-dir "$data"
}

refuses_an_unreadable_save() {
  player_folder unreadable && sqlite3 "$data/prefs.db" "CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)" &&
    chmod a-rw "$data/prefs.db" &&
    refuses_in_a_box "$data/prefs.db' is denied" unreadable-save "${as_player[@]}" dotnet "$PROGRAM" --data-dir "$data"
}

refuses_a_save_that_is_a_folder() {
  mkdir -p "$scratch/folder/prefs.db" &&
    refuses_in_a_box "prefs.db is a folder, not a save" folder-save dotnet "$PROGRAM" --data-dir "$scratch/folder"
}

refuses_without_a_display() {
  refuses "no display" env -u DISPLAY dotnet "$PROGRAM" --data-dir "$scratch/dark"
}

# Unpacked away from the sources, started from yet another folder, and with no .NET to be found.
the_linux_package_plays_by_itself() {
  local archive
  archive=$("$ROOT/tools/package" linux-x64) && tar -xzf "$archive" -C "$scratch" &&
    [[ -z $(find "$scratch/Mazewarden-linux-x64" -iname '*playtest*') ]] &&
    start package env -C / DOTNET_ROOT=/nowhere "$scratch/Mazewarden-linux-x64/Mazewarden" &&
    grep -q "$scratch/Mazewarden-linux-x64/libcoreclr.so" "/proc/$game/maps" && reacts_to_a_click && quits_cleanly
}

if [[ ${1-} == --package ]]; then
  checks=(the_linux_package_plays_by_itself)
else
  checks=(plays_through_opengl plays_on_the_cpu_after_a_resize_when_opengl_fails refuses_a_second_copy
    refuses_a_bad_option refuses_an_unusable_folder refuses_a_read_only_folder refuses_an_unreadable_save
    refuses_a_save_that_is_a_folder refuses_without_a_display)
  build_if_stale src/Desktop || exit
  PROGRAM=$(program_of Desktop)
fi
mkdir -p "$SHOTS"

Xvfb -displayfd 3 -screen 0 1400x900x24 -nolisten tcp -noreset 3>"$scratch/display" 2>"$scratch/xvfb.log" &
screen=$!
eventually test -s "$scratch/display" || { cat "$scratch/xvfb.log"; exit 1; }
export DISPLAY=:$(<"$scratch/display") SDL_AUDIO_DRIVER=dummy
# The shipped date host is a public one; here the probe goes to a closed port of this machine, and fails.
export MAZEWARDEN_DateProbeHost=http://127.0.0.1:9
unset WAYLAND_DISPLAY

passed=0
failed=0
for check in "${checks[@]}"; do
  if "$check"; then
    echo "ok      ${check//_/ }"
    ((++passed))
  else
    echo "FAILED  ${check//_/ }"
    ((++failed))
    [[ -z $game ]] || { kill -KILL "$game" 2>/dev/null; tail -n 20 "$data/game.log"; }
  fi
  game=
done

echo "Failed: $failed, Passed: $passed"
((failed == 0))
