# Sourced by ./test and ./dev: a PostgreSQL server of their own, for the backend's tests and the load of a world on it.

# start_postgres [fast]: starts a cluster in a new temporary folder, reachable only through a socket there, and sets postgres_url
# to its connection string. Fast gives up durability, which tests of the service's own do not need. Debian's postgresql is
# installed if it is missing.
start_postgres() {
    local bin run=() options
    bin=$(postgres_bin)
    if [[ -z $bin ]]; then
        ensure_packages postgresql
        bin=$(postgres_bin)
    fi
    [[ -n $bin ]] || { echo "PostgreSQL is not installed." >&2; return 1; }

    postgres_dir=$(mktemp -d "${TMPDIR:-/tmp}/moravoke-postgres.XXXXXX")
    # The server refuses to run as root: it runs as the user of Debian's package.
    if ((EUID == 0)); then
        chown postgres "$postgres_dir"
        run=(runuser -u postgres --)
    fi
    options="-c listen_addresses='' -c unix_socket_directories='$postgres_dir' -c max_connections=400"
    [[ ${1:-} != fast ]] || options+=" -c fsync=off -c synchronous_commit=off -c full_page_writes=off"
    "${run[@]}" "$bin/initdb" -D "$postgres_dir/data" -U moravoke --auth=trust -E UTF8 --locale=C.UTF-8 >"$postgres_dir/initdb.log" 2>&1 &&
        "${run[@]}" "$bin/pg_ctl" -D "$postgres_dir/data" -l "$postgres_dir/server.log" -o "$options" -w -s start ||
        { cat "$postgres_dir"/*.log >&2; stop_postgres; return 1; }
    postgres_url="Host=$postgres_dir;Username=moravoke;Database=postgres"
}

# stop_postgres: stops the cluster that start_postgres started, and removes its folder.
stop_postgres() {
    [[ -n ${postgres_dir:-} && -d $postgres_dir ]] || return 0
    local run=()
    ((EUID != 0)) || run=(runuser -u postgres --)
    [[ ! -f $postgres_dir/data/postmaster.pid ]] || "${run[@]}" "$(postgres_bin)/pg_ctl" -D "$postgres_dir/data" -m immediate -w -s stop
    rm -rf "$postgres_dir"
    postgres_dir=
}

postgres_bin() { find /usr/lib/postgresql -maxdepth 3 -name initdb -path '*/bin/*' 2>/dev/null | sort -V | tail -1 | xargs -r dirname; }
