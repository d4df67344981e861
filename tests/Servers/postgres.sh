#!/usr/bin/env bash
# Runs a throw-away PostgreSQL on the given loopback port for the tests. Prints its connection string once it is up,
# and stops and deletes it when standard input closes, which also happens if the tests are killed.
set -euo pipefail
port=$1

initdb=$(command -v initdb || printf '%s\n' /usr/lib/postgresql/*/bin/initdb | sort -V | tail -n 1)
if [[ ! -x $initdb ]]; then
  echo "PostgreSQL is not installed; ./test installs it." >&2
  exit 1
fi

folder=$(mktemp -d /tmp/mazewarden-postgres-XXXXXX)
cd "$folder"
password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
echo "$password" >password
as_owner=()
if ((EUID == 0)); then # PostgreSQL refuses to run as root.
  chown -R nobody "$folder"
  as_owner=(setpriv --reuid=nobody --regid="$(id -g nobody)" --clear-groups)
fi
pg() { "${as_owner[@]}" "$(dirname "$initdb")/$1" -D "$folder/data" "${@:2}" </dev/null >/dev/null; }
trap 'pg pg_ctl stop -m immediate || true; rm -rf "$folder"' EXIT

pg initdb --username=tests --pwfile=password --auth=scram-sha-256 --encoding=UTF8 --no-locale --no-sync
pg pg_ctl start --wait --log=log -o "-h 127.0.0.1 -p $port -k '' -c fsync=off" || { cat log >&2; exit 1; }
echo "Host=127.0.0.1;Port=$port;Username=tests;Password=$password"
cat >/dev/null
