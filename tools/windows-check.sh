#!/usr/bin/env bash
# Plays the self-contained Windows build under Wine on a virtual screen, as a new player would, and fails unless it reaches
# play, answers a held key, saves and ends cleanly when its window is closed, and logs no fault.
# With a folder, plays the Windows build already published there instead of publishing one.
set -euo pipefail
self=$(realpath "$0")
[ $# -eq 0 ] || set -- "$(realpath "$1")" "${@:2}"
cd "$(dirname "$self")/.."
export WINDOWS_CHECK_STARTED=${WINDOWS_CHECK_STARTED:-$(date +%s)}
elapsed() { echo $(($(date +%s) - WINDOWS_CHECK_STARTED)); }

if [ "${2:-}" != --on-screen ]; then
  tools/install-missing.sh wine wine64

  build=${1:-artifacts/publish/Desktop/release_win-x64}
  if [ $# -eq 0 ]; then
    dotnet publish src/Desktop -c Release -r win-x64 --self-contained -warnaserror -v quiet -o "$build" </dev/null >&2
  fi
  [ -f "$build/Skedaddle.exe" ] || { echo "windows-check: there is no Skedaddle.exe in $build" >&2; exit 1; }
  export WINDOWS_CHECK_PUBLISHED=$(elapsed)
  # Five minutes in all, or two at least for the game when publishing was slow.
  exec timeout --kill-after=10 $((WINDOWS_CHECK_PUBLISHED < 170 ? 290 - WINDOWS_CHECK_PUBLISHED : 120)) \
    tools/virtual-screen.sh "$self" "$(realpath "$build")" --on-screen </dev/null
fi

build=$1
work=$(mktemp -d)
export WINEPREFIX=$work/wine WINEDEBUG=-all WINEARCH=win64
# The runtime maps its code pages writable and executable in turn, which Wine's loader does not allow.
export DOTNET_EnableWriteXorExecute=0
# The Windows build finds its own folder under %LOCALAPPDATA%, which is what is checked here.
unset SKEDADDLE_DATA
game=
cleanup() {
  [ -z "$game" ] || kill -KILL "$game" 2>/dev/null || true
  wineserver -k 2>/dev/null || true
  wineserver -w 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
trap 'exit 1' HUP INT TERM
fail() {
  echo "windows-check: $1" >&2
  [ -z "${data:-}" ] || tail -n 40 "$data/game.log" >&2 2>/dev/null || true
  # Wine's own sound driver complains of every missing sound card.
  grep -sv '^ALSA' "$work/wine.log" | tail -n 20 >&2 || true
  exit 1
}

# Wine would otherwise offer to install a .NET and a browser of its own, and wait for an answer. The game needs neither, but
# the loader still wants the stand-in mscoree for the runtime's own libraries, so this is left out of the game's start.
WINEDLLOVERRIDES='mscoree,mshtml=' wineboot --init </dev/null >"$work/wineboot.log" 2>&1 \
  || fail "Wine could not set up its folders: $(tail -n 3 "$work/wineboot.log")"
# A crash would otherwise start Wine's debugger, which waits for a person.
wine reg add 'HKLM\Software\Microsoft\Windows NT\CurrentVersion\AeDebug' /v Debugger /d none /f </dev/null >/dev/null 2>&1 \
  || fail "Wine's debugger could not be turned off"
wineserver -w
data=$(winepath -u "$(wine cmd /c echo %LOCALAPPDATA% </dev/null 2>/dev/null | tr -d '\r')")/Skedaddle
[ -d "$(dirname "$data")" ] || fail "Wine has no folder for %LOCALAPPDATA%"
booted=$(elapsed)

(cd "$build" && exec wine Skedaddle.exe </dev/null >"$work/wine.log" 2>&1) &
game=$!
launched=$SECONDS
alive() { kill -0 "$game" 2>/dev/null; }

until grep -qs '"name":"reach_room"' "$data/analytics.jsonl"; do
  alive || fail "the game ended by itself before play"
  [ $((SECONDS - launched)) -lt 60 ] || fail "no reach_room in analytics.jsonl within a minute"
  sleep 0.5
done
reached=$((SECONDS - launched))

window=$(timeout 10 xdotool search --sync --onlyvisible --name '^Skedaddle$' 2>/dev/null | head -n 1 || true)
[ -n "$window" ] || fail "there is no window named Skedaddle"
# The game counts seconds of play in the save once its loading screen and the app-open ad are gone.
playtime() { grep -so '"play_time": *[0-9]*' "$data/preferences.json" | grep -o '[0-9]*$' || echo 0; }
until [ "$(playtime)" -ge 3 ]; do
  alive || fail "the game ended by itself in play"
  [ $((SECONDS - launched)) -lt 120 ] || fail "the game never got to play"
  sleep 0.5
done
shot() { import -silent -window "$window" "$work/$1.png"; }
# compare's exit code says only whether the pictures differ.
changed() { { compare -metric AE -fuzz 8% "$work/$1.png" "$work/$2.png" null: 2>&1 || true; } | awk '{ printf "%d", $1 }'; }

timeout 10 xdotool mousemove --window "$window" 10 10 windowfocus --sync "$window" || fail "the window could not be given the keyboard"
shot still1
sleep 1.5
shot still2
xdotool keydown w
sleep 1.5
shot moving
xdotool keyup w
idle=$(changed still1 still2)
moved=$(changed still2 moving)
pixels=$(identify -format '%[fx:w*h]' "$work/moving.png")
# Racers, water and the clock change the picture by themselves; walking on turns the whole view.
[ "$moved" -gt $((pixels / 10)) ] && [ "$moved" -gt $((idle * 3)) ] \
  || fail "holding W changed $moved of $pixels pixels, against $idle with no key"

played=$(playtime)
wine taskkill /im Skedaddle.exe </dev/null >>"$work/wine.log" 2>&1 || fail "taskkill could not ask the game to close"
closing=$SECONDS
while alive; do
  [ $((SECONDS - closing)) -lt 20 ] || fail "the game was still running 20 s after its window was closed"
  sleep 0.2
done
code=0
wait "$game" || code=$?
game=
closed=$((SECONDS - closing))
[ "$code" -eq 0 ] || fail "the game ended with code $code when its window was closed"

[ ! -e "$data/preferences.tmp" ] || fail "a save was left half written"
cmp -s "$data/preferences.json" "$data/preferences.last-good.json" || fail "the save and its last good copy differ"
saved=$(playtime)
[ "$saved" -ge "$played" ] && [ "$saved" -gt 0 ] || fail "the save holds play_time $saved, where $played was seen before closing"
if grep -qE '\[(Exception|Error)\]|Exception:' "$data/game.log"; then
  fail "game.log holds an exception"
fi

echo "windows: published_s=$WINDOWS_CHECK_PUBLISHED wine_ready_s=$booted reach_room_s=$reached idle_pixels=$idle" \
  "held_w_pixels=$moved of=$pixels close_s=$closed exit=$code play_time=$saved total_s=$(elapsed)"
